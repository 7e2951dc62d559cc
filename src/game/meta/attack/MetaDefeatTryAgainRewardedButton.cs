/*
 * Calls RestartButton when the rewarded ad is finished, which replays the battle against the same
 * opponent.
 */
using MetaProgression;

namespace AdIntegration;

/// <summary>Starts a lost battle over.</summary>
public sealed class MetaDefeatTryAgainRewardedButton : RewardedAdButtonBase
{
    public required MetaAttackShootManager battle;

    protected override void OnRewardedFinished() => battle.RestartButton();
}
