using Yearmarch.Game.LevelObjects.LevelEnd;

namespace AdIntegration;

/// <summary>Multiplies a boss's gold for a video.</summary>
public sealed class BossWinClaimRewardedButton : RewardedAdButtonBase
{
    public required BossLevelUIManager bossLevelUIManager;

    protected override void OnRewardedFinished() => bossLevelUIManager.ClaimWithRewardedButton();
}
