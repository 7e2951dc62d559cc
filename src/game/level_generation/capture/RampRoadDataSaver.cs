/*
 * Copies the four support-man settings of a ramp road, each under its own name, into a new
 * RampRoadData, from which the ramp's level record is captured.
 */
using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.Run.Ramps;

namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>Captures <see cref="RampRoadLevelData"/>.</summary>
public sealed class RampRoadDataSaver : LevelObjectDataSaver<RampRoad, RampRoadLevelData>
{
    protected override object Read(RampRoad source) => new RampRoadData
    {
        supportManSpawnDelay = source.supportManSpawnDelay,
        supportManCount = source.supportManCount,
        supportManShootPerSecond = source.supportManShootPerSecond,
        supportManShootRoadTime = source.supportManShootRoadTime,
    };
}
