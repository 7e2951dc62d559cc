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

    [Playable(0, 1_000_000_000, "a kill paying past the money that a load restores, or taking money")]
    public int moneyDropAmount = 5;
    public bool shouldDropMoneyCollectible;
}
