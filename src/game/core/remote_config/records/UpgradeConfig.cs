namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The prices and effects of the five upgrades.</summary>
public sealed class UpgradeConfig
{
    public List<int> yearUpgradeCosts = [];
    public List<int> countUpgradeCosts = [];
    public List<int> rateUpgradeCosts = [];
    public List<int> damageUpgradeCosts = [];
    public List<int> incomeUpgradeCosts = [];

    /// <summary>Years for each year upgrade.</summary>
    public int yearUpgradeAmount;

    /// <summary>Seconds taken off the time between shots by each rate upgrade.</summary>
    public float rateUpgradeAmount;

    public float playerBaseDamage;

    /// <summary>Damage added, by damage upgrade level.</summary>
    public List<float> damageUpgradeAmounts = [];
}
