/*
 * Starts an event level through its panel, either directly or once a rewarded video has finished.
 */
using Tracking;
using Yearmarch.Game.EconomyUi.CustomEvents;

namespace AdIntegration;

/// <summary>Starts an event level.</summary>
public sealed class EventLevelRewardedButton : RewardedAdButtonBase
{
    public required CustomEventPanel EventPanel;
    public required int levelID;

    /// <summary>Starts it without a video.</summary>
    public void LoadLevel() => EventPanel.LoadEventScene(levelID);

    protected override void OnRewardedFinished()
    {
        // The video is reported before LoadLevel, which reloads the scene.
        Tracker.I.TrackEventPlayLevelRwWatched(CustomEventManager.currentCustomEventData.eventName);
        CustomEventManager.LogRWWatched();
        LoadLevel();
    }
}
