using utility.singleton;

namespace Yearmarch.Game.EconomyUi.DailyQuests;

// TODO(live): daily quests
public sealed class DailyQuestManager : Singleton<DailyQuestManager>
{
    public void ShowDailyQuestPanelAutomaticIfCan()
    {
    }
}
