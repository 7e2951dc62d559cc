using AdIntegration;

namespace Yearmarch.Game.LevelObjects.LevelEnd;

/// <summary>Multiplies a boss's gold for a video.</summary>
public sealed class BossWinClaimRewardedButton : RewardedAdButtonBase
{
    public required BossLevelUIManager bossLevelUIManager;

    protected override void OnRewardedFinished() => bossLevelUIManager.ClaimWithRewardedButton();
}
