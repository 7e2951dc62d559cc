namespace Yearmarch.Game.EconomyUi.DailyQuests;

/// <summary>The days of quests, and the names of the shop items that are their big prizes, both in order.</summary>
public sealed record DailyQuestCatalog(DailyQuestsByDay[] Days, string[] BigPrizes)
{
    public static DailyQuestCatalog Current => Assets.Shared<DailyQuestCatalog>("catalog/daily_quests.json");
}
