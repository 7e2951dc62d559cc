/*
 * Builds the five upgrade cards and wires them to the UpgradeManager. Each tile gets an
 * UpgradeCard, which the manager finds through its cards dictionary and refreshes whenever money
 * or levels change. Level and price start out empty, and the first Refresh fills them in.
 */
using AdIntegration;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.EconomyUi.Upgrades;

/// <summary>The row of upgrade cards.</summary>
public static class UpgradeLayout
{
    private const float Width = 198;

    public static Line Cards(UpgradeManager upgrades) => Row(12,
        UpgradeTile(upgrades, UpgradeType.Year, "YEAR", "hourglass", Palette.Rare),
        UpgradeTile(upgrades, UpgradeType.Count, "CROWD", "crowd", Palette.Go),
        UpgradeTile(upgrades, UpgradeType.Rate, "FIRE RATE", "fire_rate", Palette.Good),
        UpgradeTile(upgrades, UpgradeType.Damage, "DAMAGE", "damage", Palette.Bad),
        UpgradeTile(upgrades, UpgradeType.Income, "INCOME", "income", Palette.Blue))
        .Named("Upgrades");

    private static Image UpgradeTile(UpgradeManager upgrades, UpgradeType type, string title, string icon, Color color)
    {
        // In the place of the price, which shows only when the price is out of reach; the row has no room above the cards.
        Button video = AdvertButton("FREE", 32).Named("Free").Sized(-20, 110).At(Anchor.Bottom, 0, -18);
        // The buy button and the video share one size and place. UpgradeCard.Refresh shows the
        // video only while the upgrade cannot be bought and is not shown as at its maximum; inside
        // the buy button it shows either the price or MAX.
        Image tile = Box(BoxStyles.Tile(Palette.Panel, 34) with { Border = 6, Shadow = 8 },
            Box(new BoxSprite(color.Lighter(0.25f), 24) { FadesTo = color }).Sized(-28, 190).At(Anchor.Top, 0, 14),
            Glow(190).At(Anchor.Top, 0, 26),
            Icon(icon, 120).At(Anchor.Top, 0, 62),
            Text(title, 32).Wide(-36).At(Anchor.Top, 0, 24),
            Box(Palette.Ink, BoxSprite.Round,
                Row(0, Text("Lv", 30, Palette.Gold).Wide(46), Text("", 30).As(out Label level)).Sized(-24, 0))
                .Sized(112, 42).At(Anchor.Top, 0, 178),
            TapArea("Face").As(out Button holder),
            ChunkyButton("Buy", Palette.Go,
                Price("", 40).Sized(-12, 0).As(out Label price),
                Text("MAX", 42).Hidden().AsNode(out Node max)).Sized(-20, 110).At(Anchor.Bottom, 0, -18).As(out Button buy),
            video.Granting(new UpgradeRewardedButton { upgradeType = type }).Hidden());

        // Both handlers may call Buy without a check, as it tests CanBuy itself before it charges.
        // The video goes round Buy: its UpgradeRewardedButton calls Apply, which charges nothing.
        holder.OnClick(() => upgrades.Buy(type));
        buy.OnClick(() => upgrades.Buy(type));
        // Assigned by key, so a card built again for the same type replaces the earlier one
        // instead of throwing. The component sits on the tile's own node, which lets HideButtons
        // hide the whole tile.
        upgrades.cards[type] = tile.Node.Add(new UpgradeCard
        {
            type = type,
            holder = holder,
            button = buy,
            rewardedButton = video,
            levelText = level,
            priceText = price,
            maxText = max,
        });
        return tile.Named($"{type}").Sized(Width, 352).Blocking();
    }
}
