namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>The values from which <see cref="Data.RampRoadLevelData"/> is captured.</summary>
public sealed class RampRoadData
{
    public float supportManSpawnDelay;
    public int supportManCount;
    public float supportManShootPerSecond;
    public float supportManShootRoadTime;
}
