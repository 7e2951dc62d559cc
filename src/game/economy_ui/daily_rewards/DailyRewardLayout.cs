/*
 * Builds the login reward panel, hidden, and the DailyRewardManager that runs it. The slots are
 * made without a day, picture or amount, and the manager fills them each time it opens the panel.
 * The order of the slots in the list is the order of the days on a page, and the manager takes the
 * page's length from that list.
 */
using Managers;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.EconomyUi.DailyRewards;

/// <summary>The panel of login rewards: a page of five days.</summary>
public static class DailyRewardLayout
{
    public static readonly Template<DailyRewardManager> Template = new("Daily rewards", Build);

    private const float BarWidth = 800;

    private static DailyRewardManager Build(Node root)
    {
        // The widths make both rows equally long: 3 × 260 with two gaps of 20 and 260 + 540 with
        // one gap both come to 820.
        List<DailyRewardUIContainer> days = [.. Enumerable.Repeat(260, 4).Select(width => Day(width, Palette.Sky))];
        days.Add(Day(540, Palette.Rare));
        Screen(root, "Daily reward", order: 23,
            Popup("Daily Reward", Palette.Go, 1250,
                Column(28,
                    Body("Come back every day for a new gift!"),
                    ProgressBar(BarWidth, 44, Palette.Gold, out Image stars, [.. days.Select((_, place) => Star(place))]),
                    Space(1),
                    Row(20, days[0].slot, days[1].slot, days[2].slot).Sized(0, 340),
                    Row(20, days[3].slot, days[4].slot).Sized(0, 340),
                    TextButton("Claim", Palette.Go, 66).As(out Button claim))).As(out PopupPanel popup));

        // The backdrop and the card are hidden separately, because the manager fades the one and
        // scales the other. UIManager must exist by now, as its two bursts are read here.
        var manager = root.Add(new DailyRewardManager
        {
            dailyRewards = Assets.Shared<DailyRewardProperties[]>("catalog/daily_rewards.json"),
            dailyRewardUIContainers = days,
            dailyRewardParentPanel = popup.Backdrop.Faded(1).Hidden(),
            dailyRewardPanel = popup.Card.Moving(Motion.None).Hidden(),
            claimRewardButton = claim,
            uiCurrencyAnimForMoney = UIManager.I.moneyBurst,
            uiCurrencyAnimForGold = UIManager.I.goldBurst,
            starsImage = stars,
        });
        claim.OnClick(manager.ClaimReward);
        return manager;
    }

    /// <summary>
    /// The places lie 160 apart, from -320 to 320, at the middle of each fifth of the bar. The
    /// manager's fill amounts of 0.1, 0.3, 0.5 and 0.7 end at those same middles, and the last
    /// fills the whole bar.
    /// </summary>
    private static Image Star(int place) =>
        Icon(place < 4 ? "star" : "gift", place < 4 ? 76 : 100).At((place - 2) * BarWidth / 5, -4);

    /// <summary>
    /// The claimed cover and today's border are part of every slot, and the manager's ShowDay
    /// switches them. The frame is 16 larger than the tile both ways, so it stands out around the
    /// edge.
    /// </summary>
    private static DailyRewardUIContainer Day(float width, Color color)
    {
        Image slot = Tile(color,
            Glow(250).Faded(0.8f).At(0, -4),
            Text("", 40).At(Anchor.Top, 0, 16).As(out Label day),
            Picture(null, width > 300 ? 270 : 180).At(0, -4).As(out Image picture),
            Text("", 48).Wide(-30).At(Anchor.Bottom, 0, -22).As(out Label amount),
            Box(Palette.Ink.WithAlpha(0.55f), 30, Icon("check", 150)).Named("Claimed").As(out Image claimed),
            Box(BoxStyles.Frame(Palette.Gold, 38, 14)).Named("Today").Sized(width + 16, 356)
                .Moving(Motion.Pulse).As(out Image border));
        return new DailyRewardUIContainer(slot.Sized(width, 340), day, picture, amount, border, claimed);
    }
}
