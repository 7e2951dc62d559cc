namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>The values from which <see cref="Data.EvolutionGateLevelData"/> is captured.</summary>
public sealed class EvolutionGateData
{
    public float increaseValue;
}
