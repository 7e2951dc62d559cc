/*
 * Hands an obstacle's health to the inherited SaveTo, which fills and files the record; with no
 * Confirmation set, a capture logs nothing.
 */
using Game.Scripts.Behaviours;
using Yearmarch.Game.LevelGeneration.Data;

namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>Captures <see cref="BreakableHexagonObstacleLevelData"/>.</summary>
public sealed class BreakableHexagonObstacleDataSaver
    : LevelObjectDataSaver<BreakableHexagonObstacle, BreakableHexagonObstacleLevelData>
{
    protected override object Read(BreakableHexagonObstacle source) => new BreakableHexagonObstacleData
    {
        health = source.health,
    };
}
