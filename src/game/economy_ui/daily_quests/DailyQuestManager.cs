using Save;
using utility.singleton;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.Shop;

namespace Yearmarch.Game.EconomyUi.DailyQuests;

// TODO(live): claiming a quest and the big prize, the countdown, and the two empty members below
/// <summary>Knows today's quests and the big prize for claiming them all.</summary>
public sealed class DailyQuestManager : Singleton<DailyQuestManager>
{
    public IReadOnlyList<DailyQuestsByDay> dailyQuestsByDays = DailyQuestCatalog.Current.Days;
    public List<ShopItemBase> dailyQuestRewards = [.. DailyQuestCatalog.Current.BigPrizes.Select(ShopCatalog.Current.Named)];

    private static DailyQuestSaveManager Progress => DailyQuestSaveManager.I;

    /// <summary>The feature is switched on, and a big prize is left to win.</summary>
    public bool CanShowDailyQuestPanel() =>
        RemoteConfigData.I.dailyQuestOptions is { isEnabled: true } && !dailyQuestRewards.TrueForAll(IsOwned);

    public void ShowDailyQuestPanelAutomaticIfCan()
    {
    }

    /// <summary>Shows the start screen's quest alert exactly when <see cref="HasUnclaimedQuest"/>.</summary>
    public void RefreshAlertIcon()
    {
    }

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

    public bool IsDailyQuestsRewardClaimed() => dailyQuestRewards.Count > 0 && IsOwned(GetDailyQuestsRewardItem());

    private static bool IsOwned(ShopItemBase item) => SaveManager.I.GetItemState(item) != ItemState.NotBought;
}
