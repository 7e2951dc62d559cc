namespace Yearmarch.Game.EconomyUi.DailyQuests;

// TODO(live): the other kinds
public enum DailyQuestType
{
    CompleteLevel,
}
