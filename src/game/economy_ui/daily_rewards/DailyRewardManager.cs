/*
 * Opens the login reward panel, pays the day's reward and remembers the dates of the claims. Those
 * dates are the only progress kept: their count says how many rewards are claimed and is also the
 * index of the next. ShowDailyRewardPanelIfCan loads them before it decides anything, and
 * ClaimReward then pays, stores the date and closes the panel.
 */
using Managers;
using Tracking;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.Shop;
using Yearmarch.Game.EconomyUi.Wallet;

namespace Yearmarch.Game.EconomyUi.DailyRewards;

/// <summary>Gives one reward a calendar day from a list. Missed days skip nothing, and the list is not begun again.</summary>
public sealed class DailyRewardManager : utility.singleton.Singleton<DailyRewardManager>
{
    private const string DatesKey = "collectedDailyRewardDates";
    private const string MoneySource = "daily_reward_money_claim";
    private const float Overshoot = 1.15f;
    private const float FadeSeconds = 0.2f;

    public required IReadOnlyList<DailyRewardProperties> dailyRewards;
    public required List<DailyRewardUIContainer> dailyRewardUIContainers;

    /// <summary>The backdrop.</summary>
    public required Image dailyRewardParentPanel;

    public required Widget dailyRewardPanel;
    public required Button claimRewardButton;
    public required UICurrencyCollectionAnimation uiCurrencyAnimForMoney, uiCurrencyAnimForGold;
    public required Image starsImage;
    public Sprite goldSprite = Sprite.Icon("coins");
    public Sprite moneySprite = Sprite.Icon("cash");
    public Color dailyRewardPanelColor = Palette.Ink.WithAlpha(0.72f);

    /// <summary>One for each day of a page.</summary>
    public List<float> starsFillAmounts = [0.1f, 0.3f, 0.5f, 0.7f, 1];

    public List<DateTime> collectedDailyRewardDates = [];

    /// <summary>
    /// With three dates stored, days 1 to 3 are claimed and dailyRewards[3], shown as day 4, comes
    /// next.
    /// </summary>
    private int ClaimedCount => collectedDailyRewardDates.Count;

    /// <summary>
    /// Tells the caller whether the panel opened. It stays shut if the options are missing or
    /// disabled, if today's reward is taken, or if the list is used up.
    /// </summary>
    public bool ShowDailyRewardPanelIfCan()
    {
        if (RemoteConfigData.I.dailyRewardOptions is not { isEnabled: true })
            return false;

        LoadCollectedDailyRewardDates();
        if (!CanGetReward())
            return false;

        SetDailyRewardPanel();
        // Both parts are set to their starting state, clear and at scale zero, before they are
        // switched on, so that the first frame doesn't show them at full size.
        dailyRewardParentPanel.Tinted(dailyRewardPanelColor.WithAlpha(0)).SetActive(true);
        dailyRewardPanel.Scaled(0).SetActive(true);
        Tween.Sequence(this)
            .Append(dailyRewardPanel.Node.ScaleTo(Overshoot, 0.15f))
            .Join(dailyRewardParentPanel.ColorTo(dailyRewardPanelColor, FadeSeconds))
            .Append(dailyRewardPanel.Node.ScaleTo(1, 0.2f));
        return true;
    }

    /// <summary>
    /// Stored values are dates without a time, so today's must be cut the same way to match. The
    /// second test keeps GetCurrentReward within the list.
    /// </summary>
    public bool CanGetReward() => !collectedDailyRewardDates.Contains(Time.Now.Date) && ClaimedCount < dailyRewards.Count;

    /// <summary>
    /// Call only while CanGetReward holds; past the end of the list the indexer throws.
    /// </summary>
    public DailyRewardProperties GetCurrentReward() => dailyRewards[ClaimedCount];

    /// <summary>Shows the page of days on which today's reward stands.</summary>
    public void SetDailyRewardPanel()
    {
        // With 7 claimed and 5 slots, the place is 2 and the page starts at index 5. The slots
        // then show days 6 to 10, with day 8, the third, as today's.
        int placeOnPage = ClaimedCount % dailyRewardUIContainers.Count;
        starsImage.Fill = starsFillAmounts[placeOnPage];
        foreach (var (place, container) in dailyRewardUIContainers.Index())
            ShowDay(container, ClaimedCount - placeOnPage + place);
    }

    public void ClaimReward()
    {
        if (CanGetReward())
            StartRoutine(CollectRewardEvents());
    }

    /// <summary>
    /// Plays the opening backwards. The parts are switched off only when the sequence ends, after
    /// 0.35 seconds, so that the movement is seen.
    /// </summary>
    public void CloseDailyRewardPanel() => Tween.Sequence(this)
        .Append(dailyRewardPanel.Node.ScaleTo(Overshoot, 0.2f))
        .Join(dailyRewardParentPanel.ColorTo(dailyRewardPanelColor.WithAlpha(0), FadeSeconds))
        .Append(dailyRewardPanel.Node.ScaleTo(0, 0.15f))
        .OnComplete(() =>
        {
            dailyRewardParentPanel.SetActive(false);
            dailyRewardPanel.SetActive(false);
        });

    public void LoadCollectedDailyRewardDates() => collectedDailyRewardDates = Store.Save.Get<List<DateTime>>(DatesKey, []);

    public void SaveCollectedDailyRewardDates() => Store.Save.Set(DatesKey, collectedDailyRewardDates);

    protected override void OnUpdate()
    {
        // In debug mode the Y key tries to open the panel, under the same conditions as usual.
        if (RemoteConfigData.IsDebug && Keyboard.WasPressed(Key.Y))
            ShowDailyRewardPanelIfCan();
    }

    private void ShowDay(DailyRewardUIContainer container, int day)
    {
        // The last page may reach past the end of the list. Such slots are hidden, and the return
        // keeps dailyRewards[day] in range.
        container.slot.SetActive(day < dailyRewards.Count);
        if (day >= dailyRewards.Count)
            return;

        var reward = dailyRewards[day];
        // Null for money or gold, and for an item reward whose items are all owned; the slot then
        // shows the amount, with the money picture unless it is gold.
        var item = reward.GetUnboughtShopItemReward();
        container.dailyRewardDayText.Text = $"DAY {day + 1}";
        container.dailyRewardImage.Sprite =
            item?.itemSprite ?? (reward.rewardType == DailyRewardType.Gold ? goldSprite : moneySprite);
        container.dailyRewardText.Text = item?.itemName ?? $"{reward.amount}";
        container.claimedBackgroundImage.SetActive(day < ClaimedCount);
        container.dailyRewardBorder.SetActive(day == ClaimedCount);
    }

    private IEnumerator<Wait> CollectRewardEvents()
    {
        // Stops a second click during the wait below.
        claimRewardButton.Interactable = false;
        // Read before the date is added, because adding it moves ClaimedCount on to the next
        // reward.
        var reward = GetCurrentReward();
        Tracker.I.Track("daily_reward_claim_button_click");
        Pay(reward);
        collectedDailyRewardDates.Add(Time.Now.Date);
        SaveCollectedDailyRewardDates();
        // Money and gold leave the panel open for a second while the burst plays; an item has
        // already opened the shop, so there is no pause.
        yield return Wait.Seconds(reward.rewardType == DailyRewardType.Item ? 0 : 1);
        claimRewardButton.Interactable = true;
        CloseDailyRewardPanel();
    }

    private void Pay(DailyRewardProperties reward)
    {
        if (reward.GetUnboughtShopItemReward() is { } item)
        {
            item.Grant();
            ShopManager.I.OpenShopAt(item);
            return;
        }

        // An item reward also gets here when all its items are owned. It takes the last branch
        // below and pays its amount as money, with the money burst.
        bool isGold = reward.rewardType == DailyRewardType.Gold;
        if (isGold)
            UIManager.I.IncreaseGold(reward.amount);
        else if (reward.rewardType == DailyRewardType.Money)
            UIManager.I.IncreaseScore(reward.amount, MoneySource, true, 1.2f);
        else
            UIManager.I.IncreaseScore(reward.amount, MoneySource);
        (isGold ? uiCurrencyAnimForGold : uiCurrencyAnimForMoney).EmitParticlesInTime(20, 0.6f, dailyRewardPanel);
    }
}
