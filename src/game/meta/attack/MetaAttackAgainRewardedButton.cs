/*
 * When the rewarded ad is finished, tracks the click and calls AttackAgainButtonClick; the same
 * log line is written before and after the call, so a missing second one tells that it threw.
 */
using MetaProgression;
using Tracking;

namespace AdIntegration;

/// <summary>Allows one more strike at the enemy's town.</summary>
public sealed class MetaAttackAgainRewardedButton : RewardedAdButtonBase
{
    private const string Trace = "ATTACK AGAIN BUTTON CLICK";

    public required MetaAttackDestroyTownManager metaAttackDestroyTownManagerController;

    protected override void OnRewardedFinished()
    {
        Tracker.I.Track("meta_attack_again_button_click");
        Log.Info(Trace);
        metaAttackDestroyTownManagerController.AttackAgainButtonClick();
        Log.Info(Trace);
    }
}
