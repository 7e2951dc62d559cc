/*
 * Adds one to the stored WatchAd count when a rewarded video finishes, then refills the quest
 * screen so the row shows it.
 */
using Yearmarch.Game.EconomyUi.DailyQuests;

namespace AdIntegration;

/// <summary>Counts a video towards today's advert quest.</summary>
public sealed class DailyQuestWatchAdRewardedButton : RewardedAdButtonBase
{
    protected override void OnRewardedFinished()
    {
        DailyQuestSaveManager.I.SaveDailyStat(DailyQuestType.WatchAd, 1, true);
        DailyQuestManager.I.dailyQuestUIManager.Refill();
    }
}
