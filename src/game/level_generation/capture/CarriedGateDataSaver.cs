/*
 * Reads a carried gate's speed and timeout for the inherited SaveTo to record.
 */
using Game.Scripts.Behaviours;
using Yearmarch.Game.LevelGeneration.Data;

namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>Captures <see cref="CarriedGateLevelData"/>.</summary>
public sealed class CarriedGateDataSaver : LevelObjectDataSaver<CarriedGateBehaviour, CarriedGateLevelData>
{
    protected override string Confirmation => "Gate Data Captured!";

    /// <summary>
    /// Both fields are set from the gate, so CarriedGateData's defaults of 5 and 6 never reach a
    /// capture.
    /// </summary>
    protected override object Read(CarriedGateBehaviour source) => new CarriedGateData
    {
        speed = source.speed,
        timeoutDuration = source.timeoutDuration,
    };
}
