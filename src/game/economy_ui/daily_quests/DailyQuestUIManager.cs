namespace Yearmarch.Game.EconomyUi.DailyQuests;

// TODO(live): the quest screen
public sealed class DailyQuestUIManager : Component
{
    public void DeactivateRemainingTimeCoroutine()
    {
    }
}
