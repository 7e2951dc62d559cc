/*
 * Carries the health of a breakable hexagon obstacle, writes it to the obstacle when the record is
 * applied, and names the saver type that captures it.
 */
using Game.Scripts.Behaviours;
using Yearmarch.Game.LevelGeneration.Capture;

namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>How strong a breakable blocker is.</summary>
public sealed class BreakableHexagonObstacleLevelData : LevelObjectData<BreakableHexagonObstacleData, BreakableHexagonObstacle>
{
    public int health;

    public override Type GetSaverType => typeof(BreakableHexagonObstacleDataSaver);

    protected override void Apply(BreakableHexagonObstacle target) => target.health = health;
}
