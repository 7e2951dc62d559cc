namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>The values from which <see cref="Data.BreakableHexagonObstacleLevelData"/> is captured.</summary>
public sealed class BreakableHexagonObstacleData
{
    public int health;
}
