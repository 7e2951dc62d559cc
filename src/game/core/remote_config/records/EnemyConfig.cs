namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The health and money of one kind of enemy.</summary>
public sealed class EnemyConfig
{
    public float baseHealth;

    /// <summary>The growth of health, by level.</summary>
    public List<float> healthIncrementalPercentages = [];

    public int moneyDropAmount = 5;
    public bool shouldDropMoneyCollectible;
}
