namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>A group of banks that open together.</summary>
public sealed class MoneyObstacleParent : Component
{
    public required List<MoneyBank> platforms;
}
