/*
 * Builds the card at the top of an attack and keeps hold of the four parts that change. Create
 * lays the card out with an empty picture and empty texts, so Show has to be called before it
 * tells anything; the shooting battle then changes Health directly as enemies fall.
 */
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.Meta.Attack;

/// <summary>The opponent's flag, name, year and health, across the top of an attack.</summary>
public sealed class OpponentHeader : Widget
{
    public required Image Flag { get; init; }

    public required Label Name { get; init; }

    public required Label Year { get; init; }

    public required Image Health { get; init; }

    public static OpponentHeader Create()
    {
        var card = Card(
            900,
            220,
            Picture(null, 160).At(Anchor.Left, 30, -8).As(out Image flag),
            Body("", 48).Wide(430).At(Anchor.TopLeft, 210, 30).As(out Label name),
            Body("", 36, color: Palette.SoftInk).Wide(210).At(Anchor.TopRight, -44, 40).As(out Label year),
            ProgressBar(650, 64, Color.White, out Image health).At(Anchor.TopLeft, 206, 104));

        var header = new OpponentHeader { Flag = flag, Name = name, Year = year, Health = health.Tinted(Palette.Red) };
        return Make("Opponent", header, card).Sized(900, 220).At(Anchor.Top, 0, 150);
    }

    /// <summary>
    /// health is the filled share of the bar, so 1 shows an opponent unharmed.
    /// </summary>
    public void Show(MetaHitOpponent opponent, float health) =>
        (Flag.Sprite, Name.Text, Year.Text, Health.Fill) = (opponent.image, opponent.name, opponent.opponentYear, health);
}
