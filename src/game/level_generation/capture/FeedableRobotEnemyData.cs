namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>The values from which <see cref="Data.FeedableRobotEnemyLevelData"/> is captured.</summary>
public sealed class FeedableRobotEnemyData
{
    public float health;
    public int totalMoneyAmount;
    public float runDelay;
}
