/*
 * Reports each watched seasonal video and, when the look is earned, raises the static event
 * through which SpecialEventManager stores the unlock and applies the look.
 */
using Managers;
using Tracking;
using Yearmarch.Game.EconomyUi.SpecialEvents;

namespace AdIntegration;

/// <summary>Unlocks the seasonal look once all its videos are watched.</summary>
public sealed class SpecialEventRewardedButton : RewardedAdButtonBase
{
    public static event Action<string>? SpecialEventUnlocked;

    protected override void OnRewardedFinished()
    {
        Tracker.I.TrackSeasonalEventRwWatched(SpecialEventManager.I.SeasonName, LevelManager.SavedLevelCount);
        // With Single, one video is the whole price, so the unlock is finished from here; with
        // Multiple this method only tracks.
        if (rewardedButtonType == RewardedButtonType.Single)
            OnAllRewardedFinished();
    }

    protected override void OnAllRewardedFinished()
    {
        Tracker.I.TrackSeasonalEventActivated(SpecialEventManager.I.SeasonName, LevelManager.SavedLevelCount);
        SpecialEventUnlocked?.Invoke("Event");
    }
}
