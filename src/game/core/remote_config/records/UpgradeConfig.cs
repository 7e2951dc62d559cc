namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The prices and effects of the five upgrades. A price below nothing pays, up to what the wallet holds.</summary>
public sealed class UpgradeConfig
{
    public List<int> yearUpgradeCosts = [];
    public List<int> countUpgradeCosts = [];
    public List<int> rateUpgradeCosts = [];
    public List<int> damageUpgradeCosts = [];
    public List<int> incomeUpgradeCosts = [];

    /// <summary>
    /// Years for each year upgrade; none or fewer gives the built-in 50. The year is held at the last there is.
    /// </summary>
    public int yearUpgradeAmount;

    /// <summary>Seconds taken off the time between shots by each rate upgrade; none or fewer gives the built-in 0.05.</summary>
    public float rateUpgradeAmount;

    public float playerBaseDamage;

    /// <summary>Damage added, by damage upgrade level.</summary>
    public List<float> damageUpgradeAmounts = [];
}
