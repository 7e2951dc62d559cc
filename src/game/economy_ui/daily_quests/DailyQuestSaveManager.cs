namespace Yearmarch.Game.EconomyUi.DailyQuests;

/// <summary>Keeps the progress of today's quests. A new day is noticed when the quests are next asked for.</summary>
public sealed class DailyQuestSaveManager : Tessmark.Core.Singleton<DailyQuestSaveManager>
{
    private const string TodayKey = "todayDateSaveKey";
    private const string ShownDatesKey = "showedDayAndQuestDatesSaveKey";
    private const string ClaimedKey = "todayClaimedDailyQuestsSaveKey";
    private const string BigPrizeKey = "claimedDailyQuestRewardCount";

    public DateTime lastSavedTodayDate;
    public List<string> todayClaimedDailyQuests = [];

    /// <summary>One date for each change of day since the list of days last began.</summary>
    public List<DateTime> showedDayAndQuestDates = [];

    /// <summary>The index of the current big prize.</summary>
    public int claimedDailyQuestRewardCount;

    private static DailyQuestManager Quests => DailyQuestManager.I;

    /// <summary>Sets or adds to a quest's progress, which is dropped when today has no quest of that type.</summary>
    public void SaveDailyStat(DailyQuestType questType, int value, bool isAdd)
    {
        if (Quests.GetTodayQuestAndCountByQuestType(questType) is not { } quest)
            return;

        var progress = isAdd ? ProgressOf(quest) + value : value;
        Store.Save.Set(quest.GetStatSaveKey(), progress);
        if (progress >= quest.goalCount)
            Quests.RefreshAlertIcon();
    }

    /// <summary>Today's progress, capped at the goal.</summary>
    public int GetDailyStat(DailyQuestType questType) =>
        Quests.GetTodayQuestAndCountByQuestType(questType) is { } quest ? ProgressOf(quest) : 0;

    /// <summary>Grows by one for each date on which it is asked, however many days lie between.</summary>
    public int GetDailyQuestDayIndex()
    {
        var today = Time.Now.Date;
        lastSavedTodayDate = Store.Save.Get(TodayKey, today);
        if (lastSavedTodayDate != today)
            BeginDay(today);

        return LoadShownDates().Count;
    }

    /// <summary>Begins the list of days again, with no progress.</summary>
    public void ResetDataForQuestsLoop()
    {
        showedDayAndQuestDates.Clear();
        Store.Save.Delete(ShownDatesKey);
        foreach (var day in Quests.dailyQuestsByDays)
            ClearSaveKeysOfAllQuestOfDay(day);
    }

    public void ClearSaveKeysOfAllQuestOfDay(DailyQuestsByDay day)
    {
        todayClaimedDailyQuests.Clear();
        Store.Save.Delete(ClaimedKey);
        foreach (var quest in day.dailyQuestAndCounts)
            Store.Save.Delete(quest.GetStatSaveKey());
    }

    public bool LoadDailyQuestClaimed(DailyQuestAndCount quest) => LoadClaimed().Contains(quest.GetClaimedSaveKey());

    public void SaveDailyQuestClaimed(DailyQuestAndCount quest)
    {
        if (!LoadDailyQuestClaimed(quest))
            todayClaimedDailyQuests.Add(quest.GetClaimedSaveKey());
        Store.Save.Set(ClaimedKey, todayClaimedDailyQuests);
    }

    public void SaveDailyQuestShowedDay(DateTime date)
    {
        if (!LoadShownDates().Contains(date))
            showedDayAndQuestDates.Add(date);
        Store.Save.Set(ShownDatesKey, showedDayAndQuestDates);
    }

    public void SaveClaimedDailyQuestRewardCount() => Store.Save.Set(BigPrizeKey, claimedDailyQuestRewardCount);

    protected override void OnCreate()
    {
        lastSavedTodayDate = Store.Save.Get(TodayKey, Time.Now.Date);
        Store.Save.Set(TodayKey, lastSavedTodayDate);
        claimedDailyQuestRewardCount = Store.Save.Get(BigPrizeKey, 0);
        LoadClaimed();
        LoadShownDates();
    }

    private static int ProgressOf(DailyQuestAndCount quest) =>
        Math.Min(Store.Save.Get(quest.GetStatSaveKey(), 0), quest.goalCount);

    private void BeginDay(DateTime today)
    {
        if (Quests.dailyQuestsByDays.ElementAtOrDefault(showedDayAndQuestDates.Count) is { } endingDay)
            ClearSaveKeysOfAllQuestOfDay(endingDay);

        if (Quests.IsDailyQuestsRewardClaimed())
        {
            claimedDailyQuestRewardCount++;
            SaveClaimedDailyQuestRewardCount();
        }

        Store.Save.Set(TodayKey, lastSavedTodayDate = today);
        SaveDailyQuestShowedDay(today);
    }

    private List<string> LoadClaimed() => todayClaimedDailyQuests = Store.Save.Get<List<string>>(ClaimedKey, []);

    private List<DateTime> LoadShownDates() => showedDayAndQuestDates = Store.Save.Get<List<DateTime>>(ShownDatesKey, []);
}
