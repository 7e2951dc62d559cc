/*
 * Wraps an evolution gate's increaseValue for the inherited SaveTo, which turns it into a record
 * and files it without a log line.
 */
using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.LevelObjects.Gates;

namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>Captures <see cref="EvolutionGateLevelData"/>.</summary>
public sealed class EvolutionGateDataSaver : LevelObjectDataSaver<EvolutionGate, EvolutionGateLevelData>
{
    protected override object Read(EvolutionGate source) => new EvolutionGateData { increaseValue = source.increaseValue };
}
