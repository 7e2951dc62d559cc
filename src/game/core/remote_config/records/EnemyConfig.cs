namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The health and money of one kind of enemy.</summary>
public sealed class EnemyConfig
{
    public float baseHealth;

    /// <summary>
    /// The growth of health, by level; below 0 the kind weakens, at -1 it falls to the first shot, and below -1 each step
    /// turns its sign.
    /// </summary>
    public List<float> healthIncrementalPercentages = [];

    /// <summary>What a kill pays, or takes away below 0; the wallet holds the balance.</summary>
    public int moneyDropAmount = 5;
    public bool shouldDropMoneyCollectible;
}
