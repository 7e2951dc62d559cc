using Managers;
using Save;
using Tracking;
using utility.singleton;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.Shop;

namespace Yearmarch.Game.EconomyUi.DailyQuests;

/// <summary>Knows today's quests and the big prize for claiming them all.</summary>
public sealed class DailyQuestManager : Singleton<DailyQuestManager>
{
    public required DailyQuestUIManager dailyQuestUIManager;
    public IReadOnlyList<DailyQuestsByDay> dailyQuestsByDays = DailyQuestCatalog.Current.Days;
    public List<ShopItemBase> dailyQuestRewards = [.. DailyQuestCatalog.Current.BigPrizes.Select(ShopCatalog.Current.Named)];

    private static DailyQuestSaveManager Progress => DailyQuestSaveManager.I;

    /// <summary>The feature is switched on, and a big prize is left to win.</summary>
    public bool CanShowDailyQuestPanel() =>
        RemoteConfigData.I.dailyQuestOptions is { isEnabled: true }
        && !dailyQuestRewards.TrueForAll(SaveManager.I.IsShopItemBought);

    public void ShowDailyQuestPanelAutomaticIfCan()
    {
        if (!CanShowDailyQuestPanel() || RemoteConfigData.I.dailyQuestOptions is not { automaticShow: true } options
            || !LevelSchedule.IsDue(LevelManager.levelCount, options.questPanelShowFirstLevel, options.questPanelShowRate))
            return;

        dailyQuestUIManager.OpenDailyQuestPanel();
        Tracker.I.Track("daily_quest_shown");
    }

    /// <summary>Shows the start screen's quest alert exactly when <see cref="HasUnclaimedQuest"/>.</summary>
    public void RefreshAlertIcon() => UIManager.I.dailyQuestAlertIcon?.SetActive(HasUnclaimedQuest());

    public DailyQuestsByDay GetTodayDailyQuestList()
    {
        var index = Progress.GetDailyQuestDayIndex();
        if (index < dailyQuestsByDays.Count)
            return dailyQuestsByDays[index];

        Progress.ResetDataForQuestsLoop();
        return dailyQuestsByDays[0];
    }

    public DailyQuestAndCount? GetTodayQuestAndCountByQuestType(DailyQuestType questType) =>
        GetTodayDailyQuestList().dailyQuestAndCounts.Find(quest => quest.questType == questType);

    public int GetTodayClaimedQuestCount() => GetTodayDailyQuestList().dailyQuestAndCounts.Count(quest => quest.IsClaimedToday());

    /// <summary>Whether one of today's quests is completed and waits to be claimed.</summary>
    public bool HasUnclaimedQuest() =>
        GetTodayDailyQuestList().dailyQuestAndCounts.Exists(quest => quest.IsCompleted() && !quest.IsClaimedToday());

    public string GetExplanationForQuest(DailyQuestAndCount quest) => quest.GetExplanation();

    /// <summary>The current big prize; after the last, the last stays current.</summary>
    public ShopItemBase GetDailyQuestsRewardItem() =>
        dailyQuestRewards[Math.Clamp(Progress.claimedDailyQuestRewardCount, 0, dailyQuestRewards.Count - 1)];

    public bool IsDailyQuestsRewardClaimed() =>
        dailyQuestRewards.Count > 0 && SaveManager.I.IsShopItemBought(GetDailyQuestsRewardItem());

    public bool AreAllQuestsClaimed() => GetTodayDailyQuestList().dailyQuestAndCounts.TrueForAll(quest => quest.IsClaimedToday());

    /// <summary>Pays a completed quest of today. A screen left open over midnight is given the new day's instead.</summary>
    public void ClaimReward(DailyQuestAndCount quest)
    {
        var screen = dailyQuestUIManager;
        if (!GetTodayDailyQuestList().dailyQuestAndCounts.Contains(quest) || !quest.IsCompleted() || quest.IsClaimedToday())
        {
            screen.Refill();
            return;
        }

        quest.SaveClaimedToday();
        UIManager.I.IncreaseScore(quest.reward, "daily_quest_reward", isProgressive: true, progressDuration: 1.2f);
        screen.SetDailyQuestsHolders();
        var holder = screen.GetQuestHolderFromQuestAndCount(quest);
        screen.PlayUICurrencyAnimation(holder.claimButton.ScreenPosition);
        screen.UpdateClaimedQuestUIPositionsAnimated(screen.GetHolderIndex(holder));
        Tracker.I.TrackDailyQuestClaim(quest.GetTrackerKey());
    }

    /// <summary>Gives the big prize, with the same care over midnight.</summary>
    public void ClaimDailyQuestReward()
    {
        if (!AreAllQuestsClaimed() || IsDailyQuestsRewardClaimed())
        {
            dailyQuestUIManager.Refill();
            return;
        }

        var prize = GetDailyQuestsRewardItem();
        prize.EquipItem();
        Tracker.I.TrackDailyQuestBigPrizeClaim(prize.itemName);
        dailyQuestUIManager.CheckAllQuestsClaimed();
    }

    public DateTime GetTodayTimeMidnight() => Time.Now.Date.AddDays(1);

    public string GetRemainingTimeToMidnightString() => $"{GetTodayTimeMidnight() - Time.Now:hh\\:mm\\:ss}";
}
