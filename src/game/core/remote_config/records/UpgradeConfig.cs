namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The prices and effects of the five upgrades.</summary>
public sealed class UpgradeConfig
{
    [Playable(0, int.MaxValue, "buying would pay money")]
    public List<int> yearUpgradeCosts = [];
    [Playable(0, int.MaxValue, "buying would pay money")]
    public List<int> countUpgradeCosts = [];
    [Playable(0, int.MaxValue, "buying would pay money")]
    public List<int> rateUpgradeCosts = [];
    [Playable(0, int.MaxValue, "buying would pay money")]
    public List<int> damageUpgradeCosts = [];
    [Playable(0, int.MaxValue, "buying would pay money")]
    public List<int> incomeUpgradeCosts = [];

    /// <summary>Years for each year upgrade; none or fewer gives the built-in 50. The year is held at the last there is.</summary>
    public int yearUpgradeAmount;

    /// <summary>Seconds taken off the time between shots by each rate upgrade; none or fewer gives the built-in 0.05.</summary>
    [Playable(float.MinValue, 10, "the throwing animation speeds up by it at each level, and releases a shot a cycle")]
    public float rateUpgradeAmount;

    [Playable(0, float.MaxValue, "a shot would heal, and no enemy could be killed")]
    public float playerBaseDamage;

    /// <summary>Damage added, by damage upgrade level.</summary>
    [Playable(0, float.MaxValue, "a shot would heal, and no enemy could be killed")]
    public List<float> damageUpgradeAmounts = [];
}
