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

    /// <summary>Years for each year upgrade; none or fewer gives the built-in 50.</summary>
    [Playable(int.MinValue, 10_000)]
    public int yearUpgradeAmount;

    /// <summary>Seconds taken off the time between shots by each rate upgrade; none or fewer gives the built-in 0.05.</summary>
    [Playable(float.MinValue, 10)]
    public float rateUpgradeAmount;

    [Playable(0, 1_000_000)]
    public float playerBaseDamage;

    /// <summary>Damage added, by damage upgrade level.</summary>
    [Playable(0, 1_000_000)]
    public List<float> damageUpgradeAmounts = [];
}
