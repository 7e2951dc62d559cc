/*
 * Builds the win, multiplier and lose panels as widget trees, each a tinted backdrop under a
 * column that springs in. Every panel shows the earnings of the score it is given and returns an
 * empty column through slot, where other features can add widgets. Buttons that know their task
 * carry their own component, while the win button and the choice between the two lose columns are
 * left to the caller.
 */
using AdIntegration;
using Tessmark.CollectableMultiplierBar;
using Yearmarch.Game.EconomyUi.StartScreen;
using Yearmarch.Game.EconomyUi.Wallet;
using Yearmarch.Game.LevelObjects.MultiplierBar;
using Yearmarch.Game.Run.Flow;
using static AdIntegration.RewardedKit;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.EconomyUi.Screens;

/// <summary>The panels that follow a run: win, then multiplier; or lose.</summary>
public static class EndPanels
{
    private const float Gap = 36;

    /// <summary>
    /// Continue comes back through next with only its shine attached, so the caller has to give it
    /// its click action.
    /// </summary>
    public static Widget Win(Score score, out Node slot, out Button next) => Group("Win",
        Veil(Palette.Blue),
        Group("Confetti").With(new ConfettiFall()),
        Column(Gap,
            Crest("VICTORY!", Palette.Gold,
                Rays(Palette.Gold), Icon("trophy", 330).Moving(Motion.Bob), Star(-250, 30, -18), Star(250, 30, 18)),
            Earnings(score),
            Column(Gap).Wide(900).AsNode(out slot),
            Shining(MainButton("Continue")).As(out next)).At(0, 50).Moving(Motion.SpringIn));

    public static Widget Multiplier(Score score, out Node slot, out ClaimCollectableMultiplierBar bar)
    {
        // The order matters: the decline button is needed to build the bar's layout, the layout to
        // create the bar component, and that component to wire the claim button's reward.
        Button decline = LinkButton("No thanks");
        decline.With(new TessmarkUIButtonNextLevel { button = decline, isMultiplierNoThanksButton = true });
        var parts = MultiplierBarLayout.Build("cash", decline);
        bar = new ClaimCollectableMultiplierBar { view = parts, score = score };
        parts.ClaimButton.Granting(new MultiplierRewardedButton { claimCollectableMultiplierBar = bar });

        // The crest is cut from its usual height of 566 to 440, which frees 126 units for the bar.
        // The bar's group copies the height of the built layout, so the column reserves as much
        // room as the bar takes.
        return Group("Multiplier",
            Veil(Palette.Blue),
            Group("Falling money", MoneyFlow.Build()).Clipping(),
            Column(Gap - 10,
                Crest("BONUS CASH!", Palette.Go,
                    Rays(Palette.Go), Banknote(-110, 10, -22), Banknote(110, 10, 22), Banknote(0, -20, 0)).Sized(900, 440),
                Earnings(score),
                Column(Gap).Wide(900).AsNode(out slot),
                Group("Bar", parts.Root.With(bar)).Sized(0, parts.Root.Size.Y)).Wide(900).At(0, 116).Moving(Motion.SpringIn));
    }

    /// <summary>
    /// Both button columns start hidden, and the caller shows the one it wants: retry alone, or
    /// retry with a skip for a video. Each holds its own retry button, since showing one column
    /// must not depend on the other.
    /// </summary>
    public static Widget Lose(Score score, out Node slot, out Node retry, out Node retryOrSkip) => Group("Lose",
        Veil(Palette.Bad),
        Column(Gap,
            Crest("DEFEAT", Palette.Red, Glow(760, Palette.Red), Sword(0), Sword(-90), Icon("skull", 220).Moving(Motion.Wiggle)),
            Text("Upgrade your crowd and try again!", 46).Wide(900),
            Earnings(score),
            Column(Gap).Wide(900).AsNode(out slot),
            Column(Gap, RetryButton()).Hidden().AsNode(out retry),
            Column(Gap, RetryButton(), RewardedButton("Skip level", new SkipLevelRewardedButton(), 50).Sized(480, 130))
                .Hidden().AsNode(out retryOrSkip)).At(0, 50).Moving(Motion.SpringIn));

    /// <summary>A backdrop with a hue: plain ink turns the pale road a muddy grey.</summary>
    private static Image Veil(Color hue) => Page(
        "Backdrop", Color.Lerp(Palette.Ink, hue, 0.08f).WithAlpha(0.86f), Color.Lerp(Palette.Ink, hue, 0.3f).WithAlpha(0.9f));

    /// <summary>A title on a ribbon, over an emblem whose light stays behind it.</summary>
    private static Widget Crest(string title, Color color, params ReadOnlySpan<Widget> emblem) => Group("Crest",
        Group("Emblem", emblem).Sized(0, -206).At(Anchor.Bottom),
        Ribbon(Text(title, 92), color).Sized(760, 170).At(Anchor.Top)).Sized(900, 566);

    /// <summary>
    /// The motion is set to none before the rotating component is attached, so that the two do not
    /// drive the same node.
    /// </summary>
    private static Image Rays(Color color) => Sunburst(820, color).Moving(Motion.None).With(new RotatingMenuAsset());

    private static Image Star(float x, float y, float degrees) => Icon("star", 150).At(x, y).Turned(degrees).Moving(Motion.Pulse);

    private static Image Banknote(float x, float y, float degrees) =>
        Icon("cash", 240).At(x, y).Turned(degrees).Moving(Motion.Bob);

    private static Image Sword(float degrees) => Icon("sword", 440).Turned(degrees);

    /// <summary>
    /// The amount starts blank; the attached EarningsLabel is given both the score and the label to
    /// write it to. Each call builds a separate card, so the panels share the score but no widgets.
    /// </summary>
    private static Image Earnings(Score score)
    {
        Label amount = Price("", 80).Wide(-60).At(0, 20);
        return Card(560, 220, Body("You earned", 38, color: Palette.SoftInk).At(Anchor.Top, 0, 20), amount)
            .With(new EarningsLabel { score = score, label = amount });
    }

    private static Button MainButton(string caption) => TextButton(caption, Palette.Go, 70).Sized(560, 170);

    /// <summary>
    /// The gleam is 260 long, and tilted by 22 degrees it still spans about 241 in height, more
    /// than the button's 170, so its ends never show. The clipping group is slightly smaller than
    /// the button, which keeps the light off its rim.
    /// </summary>
    private static Button Shining(Button button)
    {
        Image gleam = Box(Color.White.WithAlpha(0.35f), 0).Sized(56, 260).Turned(22);
        return button.Holding(Group("Gleam", gleam).Sized(-44, -30).At(0, -7).Clipping()).With(new ButtonShine
        {
            shineImage = gleam,
            style = ButtonShine.AnimationStyle.BouncePopup,
            PopupRate = 0.25f,
            shineOffset = 360,
        });
    }

    /// <summary>
    /// As sets the variable before With's argument is evaluated, so the component receives the very
    /// button that it is attached to.
    /// </summary>
    private static Button RetryButton() =>
        MainButton("Retry").As(out Button button).With(new TessmarkUIButtonReloadLevel { button = button });
}
