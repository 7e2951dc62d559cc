using Tracking;
using Yearmarch.Game.EconomyUi.BonusLevels;

namespace AdIntegration;

/// <summary>Enters the bonus level once all its videos are watched; the next offer takes them all again.</summary>
public sealed class BonusLevelEnterRewardedButton : RewardedAdButtonBase
{
    public required BonusLevelManager bonusLevelManager;

    protected override void OnRewardedFinished() => Tracker.I.Track("rw_bonus_level");

    protected override void OnAllRewardedFinished()
    {
        Tracker.I.Track("bonus_level_accepted");
        Store.Save.Delete(watchedRewardedAdCountUniqueSaveKey);
        bonusLevelManager.SpawnBonusLevel();
    }
}
