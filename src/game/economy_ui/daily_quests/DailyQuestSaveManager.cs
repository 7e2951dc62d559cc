namespace Yearmarch.Game.EconomyUi.DailyQuests;

// TODO(live): the progress of daily quests
public sealed class DailyQuestSaveManager : Tessmark.Core.Singleton<DailyQuestSaveManager>
{
    public void SaveDailyStat(DailyQuestType type, int amount, bool add)
    {
    }
}
