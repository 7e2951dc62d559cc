using Managers;

namespace AdIntegration;

/// <summary>Leaves a lost level as if it had been won.</summary>
public sealed class SkipLevelRewardedButton : RewardedAdButtonBase
{
    protected override void OnRewardedFinished() => LevelManager.LoadNextScene();

    protected override string GetLiveOpsEventName() => "rw_skipLevel";
}
