/*
 * Grants the level through Apply, so no money is taken, and then tracks two events for it.
 */
using Tracking;
using Yearmarch.Game.EconomyUi.Upgrades;

namespace AdIntegration;

/// <summary>Gives one level of an upgrade for a video.</summary>
public sealed class UpgradeRewardedButton : RewardedAdButtonBase
{
    public required UpgradeType upgradeType;

    protected override void OnRewardedFinished()
    {
        UpgradeManager.I.Apply(upgradeType);
        // Only Rate is renamed: it sends UpgradeFireRate_completed and rw_upgrade_firerate, while
        // Year sends UpgradeYear_completed and rw_upgrade_year.
        string name = upgradeType == UpgradeType.Rate ? "FireRate" : $"{upgradeType}";
        Tracker.I.Track($"Upgrade{name}_completed");
        Tracker.I.Track($"rw_upgrade_{name.ToLowerInvariant()}");
    }
}
