namespace Yearmarch.Game.EconomyUi.DailyQuests;

/// <summary>One day's quests, in the order of display.</summary>
public sealed class DailyQuestsByDay
{
    public List<DailyQuestAndCount> dailyQuestAndCounts = [];
}
