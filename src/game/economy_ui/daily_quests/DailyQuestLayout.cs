/*
 * Builds the quest screen, its rows, prizes and coins, and the button that opens it. Widgets are
 * made first and caught in local variables, then handed to a DailyQuestUIManager, which in turn is
 * handed to the DailyQuestManager that Build returns. Only then are the buttons wired, since their
 * handlers belong to those two objects. The texts left empty here are placeholders for those
 * components to fill.
 */
using AdIntegration;
using Managers;
using Yearmarch.Game.EconomyUi.Shop;
using static AdIntegration.RewardedKit;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.EconomyUi.DailyQuests;

/// <summary>The quest screen and its button.</summary>
public static class DailyQuestLayout
{
    public static readonly Template<DailyQuestManager> Template = new("Daily quests", Build);

    private const int CoinCount = 10;

    private static DailyQuestManager Build(Node root)
    {
        // Top edges of the rows. Each is 214 high, so steps of 236 leave gaps of 22, and the last
        // row ends at 472 + 214 = 686, the height given to the "Rows" group. Change these numbers
        // together.
        List<float> slots = [0, 236, 472];
        // Makes one row for each slot, so the number of slots sets how many quests the screen can
        // show.
        var rows = slots.ConvertAll(QuestRow);
        // Keeps the catalog's order, the same in which DailyQuestManager lists its rewards, so an
        // index means the same prize in both.
        List<RewardItemAndUIObject> prizes = [.. DailyQuestCatalog.Current.BigPrizes.Select(PrizePicture)];
        List<Image> coins = [.. Enumerable.Range(0, CoinCount).Select(_ => Icon("cash", 110).Hidden())];

        // Under the shop, which a daily reward may open over it.
        Screen(root, "Quests", order: 8,
            Page("Quest screen", Color.Hex(0x22C7F0), Color.Hex(0x2F6BE8),
                CloseButton().At(Anchor.TopLeft, 30, 24).As(out Button close),
                Column(34,
                    Ribbon(Text("Daily Quests", 72), Palette.Advert),
                    Pill(560, 84,
                        Icon("clock", 104).At(Anchor.Left, -14, 0).As(out Image clock),
                        Text("New in", 40).Wide(170).At(Anchor.Left, 116, 0),
                        Text("", 48, Palette.Gold).Wide(240).At(Anchor.Left, 276, 0).As(out Label countdown)),
                    Group("Rows", [.. rows.Select(holder => holder.row)]).Sized(960, 686),
                    Box(BoxStyles.Card(Palette.Rare) with { LipColor = null },
                        Group("Prize", Sunburst(440), Glow(380)).At(-260, -10),
                        Group("Pictures", [.. prizes.Select(prize => prize.uiObject.Require<Widget>())]),
                        Text("BIG PRIZE", 44, Palette.Gold).Wide(480).At(205, -150),
                        Text("", 38).Wide(480).At(205, -8).As(out Label years),
                        Text("", 52).Wide(480).At(205, 100).As(out Label completed),
                        TextButton("CLAIM", Palette.Go).Named("Big prize").Sized(400, 130).At(205, 104).As(out Button claim))
                        .Sized(960, 440)).At(0, -10),
                Group("Coins", [.. coins])).Hidden().AsNode(out Node page));

        // The row holders and their slots go in as parallel lists, and the slots serve as the
        // rows' default positions.
        var screen = root.Add(new DailyQuestUIManager
        {
            dailyQuestCanvasAndCamera = page,
            dailyQuestUIHolders = rows,
            questHoldersDefaultYPositions = slots,
            countdownToMidnightText = countdown,
            clockImage = clock,
            completedQuestCountText = completed,
            claimDailyRewardButton = claim,
            claimButtonText = claim.Caption,
            rewardItemAndUIObjects = prizes,
            characterYearText = years,
            moneyUIImages = coins,
            moneyUIImageTarget = UIManager.I.score.scoreImgTr,
        });
        // Needs the finished screen, as the manager calls it when rewards are claimed.
        var quests = root.Add(new DailyQuestManager { dailyQuestUIManager = screen });
        close.OnClick(screen.CloseDailyQuestPanel);
        claim.OnClick(quests.ClaimDailyQuestReward);
        AddOpenButton(UIManager.I);
        return quests;
    }

    /// <summary>
    /// Puts the button on the start screen and stores it, its caption and its alert in UIManager,
    /// where other code can reach them.
    /// </summary>
    private static void AddOpenButton(UIManager ui)
    {
        var button = FeatureButton("quests", "Quests", Palette.Good).In(ui.slots.RightColumn);
        (ui.dailyQuestOpenButton, ui.dailyQuestButtonText) = (button, button.Caption);
        // Starts hidden; DailyQuestManager's RefreshAlertIcon shows it when a completed quest
        // waits to be claimed.
        ui.dailyQuestAlertIcon = Badge().Moving(Motion.None).Hidden().In(button.Node).Node;
    }

    /// <summary>
    /// Pairs a shop item with its picture and name. The pictures for the prizes are all laid at the
    /// same spot, so they would overlap if more than one were shown.
    /// </summary>
    private static RewardItemAndUIObject PrizePicture(string itemName)
    {
        var item = ShopCatalog.Current.Named(itemName);
        // The pair keeps the group's node, from which Build gets the widget back to place it in
        // the card.
        return new RewardItemAndUIObject(item, Group(itemName,
            Picture(item.itemSprite, 350).At(-260, -10).Moving(Motion.Bob),
            Text(itemName, 60).Wide(470).At(205, -78)).Node);
    }

    /// <summary>
    /// Builds one quest card with its top at y and adds the holder that gives access to its parts.
    /// The "Status" group stacks three states in one place: the reward with a video button, the
    /// claim button, and the check mark. The holder receives them separately, so that one can be
    /// shown at a time.
    /// </summary>
    private static DailyQuestUIHolder QuestRow(float y)
    {
        Image row = Box(BoxStyles.Card(Palette.Panel, 40) with { Shadow = 10 },
            Well(150, 150, Picture(null, 124).As(out Image icon)).At(Anchor.Left, 28, -8),
            Body("", 42).Wide(450).At(Anchor.Left, 204, -48).As(out Label explanation),
            ProgressBar(450, 60, Palette.Go, out Image bar, Text("", 38).As(out Label progress)).At(Anchor.Left, 200, 28),
            Group("Status",
                Well(0, 0, Column(0,
                    Price("", 44).Wide(220).As(out Label reward),
                    RewardedButton("Watch", new DailyQuestWatchAdRewardedButton(), 40).Sized(250, 110).As(out Button watch)))
                    .AsNode(out Node open),
                ChunkyButton("Claim", Palette.Go,
                    Text("Claim", 44).At(0, -30),
                    Price("", 42).Wide(-20).At(0, 26).As(out Label pay))
                    .Sized(0, 0).Moving(Motion.Pulse).As(out Button claim),
                Icon("check", 130).Named("Claimed").AsNode(out Node claimed)).Sized(250, 164).At(Anchor.Right, -30, -8))
            .Named("Quest").Sized(0, 214).At(Anchor.Top, 0, y);

        // The holder sits on the card's own node. The claim button is handed over twice, as the
        // button to press and, through its node, as the whole display for a completed but
        // unclaimed quest.
        return row.Node.Add(new DailyQuestUIHolder
        {
            row = row,
            questIcon = icon,
            questExplanation = explanation,
            progressBarFillImage = bar,
            progressBarText = progress,
            notClaimedRewardMoneyAmountText = reward,
            claimButtonRewardMoneyAmountText = pay,
            claimButton = claim,
            watchAdQuestRewardedButton = watch,
            claimedUI = claimed,
            completedButNotClaimedUI = claim.Node,
            notCompletedUI = open,
        });
    }
}
