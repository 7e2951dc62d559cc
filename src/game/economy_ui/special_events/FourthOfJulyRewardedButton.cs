/*
 * Runs the July look's video button under one fixed save key, and after the last video saves the
 * claim before asking the event to put the look to use.
 */
using Save;
using Tracking;
using Yearmarch.Game.EconomyUi.SpecialEvents;

namespace AdIntegration;

/// <summary>Claims the July look once all its videos are watched. The popup's and the shop's keep one count.</summary>
public sealed class FourthOfJulyRewardedButton : RewardedAdButtonBase
{
    public FourthOfJulyRewardedButton()
    {
        rewardedButtonType = RewardedButtonType.Multiple;
        watchedRewardedAdCountUniqueSaveKey = "fourthOfJulyRewardedCount";
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Read again at each enabling and never below 1: a missing record or a count of 0 gives 1,
        // while 3 stays 3.
        multipleRewardedCount = Math.Max(SpecialEventRemote.I.specialEventRemoteConfig?.event_rw_count ?? 1, 1);
        UpdateRewardedButtonText();
    }

    protected override void OnRewardedFinished() => Tracker.I.Track("rw_july");

    protected override void OnAllRewardedFinished()
    {
        SaveManager.I.SaveFourthOfJulyEventClaim(true);
        FourthOfJulyEvent.I.UseFourthOfJulyEventButton();
        Tracker.I.Track("event_level_started");
    }
}
