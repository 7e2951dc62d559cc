/*
 * Stops the bar's cursor when a video is requested, adds the reward when it has finished, and
 * resumes the cursor on the callback.
 */
using Tessmark.CollectableMultiplierBar;
using Yearmarch.Game.LevelGeneration.Building;

namespace AdIntegration;

/// <summary>Claims the multiplied money of a level.</summary>
public sealed class MultiplierRewardedButton : RewardedAdButtonBase
{
    public required ClaimCollectableMultiplierBar claimCollectableMultiplierBar;

    protected override void OnVideoRequested() => claimCollectableMultiplierBar.StopCursorAnimator();

    protected override void OnRewardedFinished() => claimCollectableMultiplierBar.AddReward();

    protected override void OnRewardedCallback() => claimCollectableMultiplierBar.ResumeCursor();

    /// <summary>
    /// Read at each call, so the name follows the kind of level being played at that moment.
    /// </summary>
    protected override string GetLiveOpsEventName() =>
        LevelGenerationManager.IsBonusLevel ? "rw_multiplier_bonus" : "rw_multiplier";
}
