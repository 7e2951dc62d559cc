namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The health and money of one kind of enemy.</summary>
public sealed class EnemyConfig
{
    [Playable(0, 1_000_000)]
    public float baseHealth;

    /// <summary>The growth of health, by level; below 0 the kind weakens, and at -1 it falls to the first shot.</summary>
    [Playable(-1, 100)]
    public List<float> healthIncrementalPercentages = [];

    [Playable(0, 10_000)]
    public int moneyDropAmount = 5;
    public bool shouldDropMoneyCollectible;
}
