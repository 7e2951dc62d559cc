/*
 * Passes the steps of a rewarded video on to one bar: the request stops its cursor, the finished
 * video adds the reward, and the callback lets the cursor run again.
 */
using Yearmarch.Game.LevelObjects.MultiplierBar;

namespace AdIntegration;

/// <summary>Claims the multiplied gold of an island attack.</summary>
public sealed class MetaMultiplierRewardedButton : RewardedAdButtonBase
{
    public required MultiplierBarMeta multiplierBar;

    protected override void OnVideoRequested() => multiplierBar.StopCursorAnimator();

    protected override void OnRewardedFinished() => multiplierBar.AddReward();

    protected override void OnRewardedCallback() => multiplierBar.ResumeCursor();

    protected override string GetLiveOpsEventName() => "rw_multiplier";
}
