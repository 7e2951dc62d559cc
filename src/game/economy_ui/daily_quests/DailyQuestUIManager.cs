/*
 * Runs the quest screen: it fills the rows from today's list, places them, shows the big prize's
 * state and counts down to midnight. Row and quest are matched by index, and a claim changes only
 * a row's height on the screen, never that index. Refill does the whole job at once, while
 * UpdateClaimedQuestUIPositionsAnimated slides the rows to the same places. The countdown and the
 * reordering are routines whose handles are kept, so that a new start can stop the old one.
 */
using Managers;
using Tracking;
using Yearmarch.Game.EconomyUi.Screens;
using Yearmarch.Game.EconomyUi.Shop;

namespace Yearmarch.Game.EconomyUi.DailyQuests;

/// <summary>The quest screen, and the start screen's button that opens it.</summary>
public sealed class DailyQuestUIManager : Component
{
    private const float SlideSeconds = 1;
    private const float PopSeconds = 0.4f;

    /// <summary>How far the coins scatter before they fly; within a few units of each other they read as one coin.</summary>
    private const float CoinSpread = 150;

    public required Node dailyQuestCanvasAndCamera;
    /// <summary>
    /// The row at an index shows the quest at the same index of today's list, so the order here
    /// matters.
    /// </summary>
    public required List<DailyQuestUIHolder> dailyQuestUIHolders;

    /// <summary>The rows' slots, from the top down.</summary>
    public required List<float> questHoldersDefaultYPositions;

    public required Label countdownToMidnightText;
    public required Widget clockImage;
    public required Label completedQuestCountText;
    public required Button claimDailyRewardButton;
    public required Label claimButtonText;
    public required List<RewardItemAndUIObject> rewardItemAndUIObjects;
    public required Label characterYearText;
    public required List<Image> moneyUIImages;
    public required Widget moneyUIImageTarget;

    /// <summary>
    /// Kept so that a restart can stop the loop that is already running.
    /// </summary>
    private Routine? remainingTimeUpdateCoroutine;
    /// <summary>
    /// The latest animated reordering, kept so that a newer one or an instant placement can cancel
    /// the steps it has yet to start.
    /// </summary>
    private Routine? reordering;

    private static DailyQuestManager Quests => DailyQuestManager.I;

    /// <summary>
    /// Asked of the manager on each use and not stored, so the rows follow the list it gives at
    /// that moment.
    /// </summary>
    private static List<DailyQuestAndCount> Today => Quests.GetTodayDailyQuestList().dailyQuestAndCounts;

    public void OnDailyQuestButtonClicked()
    {
        Tracker.I.Track("daily_quest_button_click");
        OpenDailyQuestPanel();
    }

    /// <summary>
    /// Does nothing when the manager refuses the panel. The rows are refilled before the canvas is
    /// switched on, so that old contents don't show first.
    /// </summary>
    public void OpenDailyQuestPanel()
    {
        if (!Quests.CanShowDailyQuestPanel())
            return;

        Refill();
        UIManager.I.SetState(UIState.DAILY_QUEST);
        dailyQuestCanvasAndCamera.SetActive(true);
    }

    /// <summary>
    /// Quests may have been claimed while the panel was open, so the alert icon and the open button
    /// are both worked out again on the way back to the start screen.
    /// </summary>
    public void CloseDailyQuestPanel()
    {
        dailyQuestCanvasAndCamera.SetActive(false);
        UIManager.I.SetState(UIState.BEFORESTART);
        Quests.RefreshAlertIcon();
        UIManager.I.dailyQuestOpenButton?.SetActive(Quests.CanShowDailyQuestPanel());
    }

    /// <summary>Shows today's quests in their places, whichever day's the rows held.</summary>
    public void Refill()
    {
        SetDailyQuestsHolders();
        UpdateClaimedQuestUIPositions();
    }

    public void SetDailyQuestsHolders()
    {
        ActivateRemainingTimeCoroutine();
        // Clears coins from the screen; UICurrencyCoroutine switches each one on again for its
        // flight.
        foreach (var coin in moneyUIImages)
            coin.SetActive(false);
        // Zip pairs by index and stops at the shorter of the two lists.
        foreach (var (holder, quest) in dailyQuestUIHolders.Zip(Today))
            holder.Show(quest);

        UpdateCompletedQuestText();
        CheckAllQuestsClaimed();
        SetRewardItemUIObject();
    }

    public void UpdateCompletedQuestText() =>
        completedQuestCountText.Text = $"Completed {Quests.GetTodayClaimedQuestCount()}/{Today.Count}";

    /// <summary>
    /// The count and the claim button take turns: the button replaces the count once all quests are
    /// claimed. It stays visible after the prize is taken, but greyed out and reading CLAIMED.
    /// </summary>
    public void CheckAllQuestsClaimed()
    {
        var (areAllClaimed, isPrizeClaimed) = (Quests.AreAllQuestsClaimed(), Quests.IsDailyQuestsRewardClaimed());
        completedQuestCountText.SetActive(!areAllClaimed);
        claimDailyRewardButton.SetActive(areAllClaimed);
        claimDailyRewardButton.Interactable = areAllClaimed && !isPrizeClaimed;
        claimButtonText.Text = isPrizeClaimed ? "CLAIMED" : "CLAIM";
    }

    public void SetRewardItemUIObject()
    {
        var prize = Quests.GetDailyQuestsRewardItem();
        foreach (var (item, picture) in rewardItemAndUIObjects)
            picture.SetActive(item == prize);

        SetDailyRewardYearText(prize);
    }

    /// <summary>
    /// Only a prize that has a year shows one; for others the text is emptied, which also clears
    /// the year of an earlier prize.
    /// </summary>
    public void SetDailyRewardYearText(ShopItemBase prize) =>
        characterYearText.Text = prize.GetAgeToTextForRare() is { } years ? $"Year {years}" : "";

    /// <summary>
    /// Places the rows at once. The routine and the tweens are both stopped first, since either
    /// could still move a row afterwards, and the scale returns to 1 in case a pop was cut short.
    /// </summary>
    public void UpdateClaimedQuestUIPositions()
    {
        reordering?.Stop();
        foreach (var (holder, y) in dailyQuestUIHolders.Zip(SlotPositions()))
        {
            holder.Node.KillTweens();
            holder.row.Scaled(1).Offset = holder.row.Offset with { Y = y };
        }
    }

    /// <summary>
    /// The quest must already count as claimed when this is called, because SlotPositions reads
    /// that state to find where its row goes.
    /// </summary>
    public void UpdateClaimedQuestUIPositionsAnimated(int questIndex)
    {
        reordering?.Stop();
        reordering = StartRoutine(UpdateClaimedQuestUIPositionsAnimatedCoroutine(questIndex));
    }

    /// <summary>Sends a handful of banknotes from a point of the screen to the wallet.</summary>
    public void PlayUICurrencyAnimation(Vector2 startPos) => StartRoutine(UICurrencyCoroutine(startPos));

    /// <summary>
    /// The quest must be in today's list: otherwise IndexOf gives -1 and the indexer throws.
    /// </summary>
    public DailyQuestUIHolder GetQuestHolderFromQuestAndCount(DailyQuestAndCount quest) =>
        dailyQuestUIHolders[Today.IndexOf(quest)];

    public int GetHolderIndex(DailyQuestUIHolder holder) => dailyQuestUIHolders.IndexOf(holder);

    public bool IsAnyClaimableQuestsReady() => Quests.HasUnclaimedQuest();

    /// <summary>
    /// Each refill comes through here, so the old loop is stopped first; otherwise the loops would
    /// pile up.
    /// </summary>
    public void ActivateRemainingTimeCoroutine()
    {
        DeactivateRemainingTimeCoroutine();
        remainingTimeUpdateCoroutine = StartRoutine(CountDownToMidnight());
    }

    public void DeactivateRemainingTimeCoroutine() => remainingTimeUpdateCoroutine?.Stop();

    protected override void OnStart()
    {
        var ui = UIManager.I;
        // Without a panel to open, the button is hidden and neither the click handler nor the
        // countdown is set up.
        if (!Quests.CanShowDailyQuestPanel())
        {
            ui.dailyQuestOpenButton?.SetActive(false);
            return;
        }

        ui.dailyQuestOpenButton?.Clicked += OnDailyQuestButtonClicked;
        if (ui.dailyQuestAlertIcon is { } alert)
            Heartbeat.Alert.Play(alert);
        Heartbeat.Clock.Play(clockImage.Node);
        ActivateRemainingTimeCoroutine();
        Quests.RefreshAlertIcon();
    }

    /// <summary>Where each quest's row belongs: open quests close up at the top, and the first one claimed lies lowest.</summary>
    private List<float> SlotPositions()
    {
        // "First" means first in the list, not earliest in time. ConvertAll goes through the
        // quests in order while the two counters close in from both ends. With four quests of
        // which the second and third are claimed, the slots are 0, 3, 2, 1.
        var (top, bottom) = (0, Today.Count - 1);
        return Today.ConvertAll(quest => questHoldersDefaultYPositions[quest.IsClaimedToday() ? bottom-- : top++]);
    }

    private IEnumerator<Wait> UpdateClaimedQuestUIPositionsAnimatedCoroutine(int questIndex)
    {
        // Rows before the claimed one slide at once. Rows after it wait 0.4 seconds for the pop to
        // end, and so set off together with the claimed row.
        foreach (var (index, y) in SlotPositions().Index())
        {
            var row = dailyQuestUIHolders[index].Node;
            if (index != questIndex)
            {
                row.LocalMoveY(y, SlideSeconds);
                continue;
            }

            // This row travels past others, so it is made the last sibling before it moves.
            row.SiblingIndex = dailyQuestUIHolders.Count - 1;
            Tween.Sequence(row)
                .Append(row.ScaleTo(1.2f, PopSeconds))
                .Append(row.ScaleTo(1, SlideSeconds)).Join(row.LocalMoveY(y, SlideSeconds));
            yield return Wait.Seconds(PopSeconds);
        }
    }

    private IEnumerator<Wait> UICurrencyCoroutine(Vector2 startPos)
    {
        var chance = Chance.Cosmetic;
        foreach (var coin in moneyUIImages)
        {
            // Scatters the coin by up to 150 units either way on each axis.
            var burst = startPos + CoinSpread * new Vector2(chance.Range(-1f, 1f), chance.Range(-1f, 1f));
            // Every burst uses the same images, so a coin still flying from an earlier burst must
            // drop that flight before it starts again.
            coin.Node.KillTweens();
            coin.Scaled(0).SetActive(true);
            coin.ScreenPosition = startPos;
            // A coin takes 1.45 to 1.65 seconds: 0.7 to scatter and grow, a pause of up to 0.2,
            // then 0.75 to the wallet.
            Tween.Sequence(coin.Node)
                .Append(coin.FlyTo(burst, 0.7f)).Join(coin.Node.ScaleTo(1, 0.7f))
                .AppendInterval(chance.Range(0, 0.2f))
                .Append(coin.FlyTo(moneyUIImageTarget.ScreenPosition, 0.75f))
                .OnComplete(() => coin.SetActive(false));
            yield return Wait.Seconds(chance.Range(0, 0.05f));
        }
    }

    private IEnumerator<Wait> CountDownToMidnight()
    {
        // Has no end of its own and runs until its routine is stopped. The start screen's button
        // gets the same text as the panel.
        while (true)
        {
            countdownToMidnightText.Text = Quests.GetRemainingTimeToMidnightString();
            UIManager.I.SetDailyQuestButtonText(countdownToMidnightText.Text);
            yield return Wait.Seconds(1);
        }
    }
}
