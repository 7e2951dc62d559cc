/*
 * Asks the spinner manager for one spin once the base class reports the rewarded advert finished,
 * under the event name rw_spinner.
 */
using Yearmarch.Game.EconomyUi.Spinner;

namespace AdIntegration;

/// <summary>One spin of the wheel.</summary>
public sealed class SpinnerSpinRewardedButton : RewardedAdButtonBase
{
    public required SpinnerManager spinnerManager;

    protected override string GetLiveOpsEventName() => "rw_spinner";

    protected override void OnRewardedFinished() => spinnerManager.SpinButton();
}
