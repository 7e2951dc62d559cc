/*
 * Carries the support shooter settings from a RampRoadData to a placed RampRoad. Capture pairs
 * fields by name, and Apply then overwrites all four values on the ramp.
 */
using Yearmarch.Game.LevelGeneration.Capture;
using Yearmarch.Game.Run.Ramps;

namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>The support shooters of a ramp.</summary>
public sealed class RampRoadLevelData : LevelObjectData<RampRoadData, RampRoad>
{
    /// <summary>
    /// A default stands when the captured value has no field of the same name.
    /// </summary>
    public float supportManSpawnDelay = 0.5f;
    public int supportManCount = 5;
    public float supportManShootPerSecond = 3;
    public float supportManShootRoadTime = 6.5f;

    public override Type GetSaverType => typeof(RampRoadDataSaver);

    protected override void Apply(RampRoad target)
    {
        target.supportManSpawnDelay = supportManSpawnDelay;
        target.supportManCount = supportManCount;
        target.supportManShootPerSecond = supportManShootPerSecond;
        target.supportManShootRoadTime = supportManShootRoadTime;
    }
}
