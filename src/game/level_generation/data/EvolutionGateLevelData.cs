using Yearmarch.Game.LevelGeneration.Capture;
using Yearmarch.Game.LevelObjects.Gates;

namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>How much each hit adds to a gate that grows when it is shot.</summary>
public sealed class EvolutionGateLevelData : LevelObjectData<EvolutionGateData, EvolutionGate>
{
    public float increaseValue;

    public override Type GetSaverType => typeof(EvolutionGateDataSaver);

    protected override void Apply(EvolutionGate target) => target.increaseValue = increaseValue;
}
