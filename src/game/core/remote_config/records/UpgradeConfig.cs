namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The prices and effects of the five upgrades.</summary>
public sealed class UpgradeConfig
{
    [Playable(0, 100_000_000)]
    public List<int> yearUpgradeCosts = [];
    [Playable(0, 100_000_000)]
    public List<int> countUpgradeCosts = [];
    [Playable(0, 100_000_000)]
    public List<int> rateUpgradeCosts = [];
    [Playable(0, 100_000_000)]
    public List<int> damageUpgradeCosts = [];
    [Playable(0, 100_000_000)]
    public List<int> incomeUpgradeCosts = [];

    /// <summary>Years for each year upgrade.</summary>
    [Playable(0, 10_000)]
    public int yearUpgradeAmount;

    /// <summary>Seconds taken off the time between shots by each rate upgrade.</summary>
    [Playable(0, 10)]
    public float rateUpgradeAmount;

    [Playable(0, 1_000_000)]

    public float playerBaseDamage;

    /// <summary>Damage added, by damage upgrade level.</summary>
    [Playable(0, 1_000_000)]
    public List<float> damageUpgradeAmounts = [];
}
