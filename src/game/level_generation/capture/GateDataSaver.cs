/*
 * Copies all of a gate's settings, unfiltered by its type, into a GateData that the inherited
 * SaveTo passes to the record.
 */
using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.LevelObjects.Gates;

namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>Captures <see cref="GateLevelData"/>.</summary>
public sealed class GateDataSaver : LevelObjectDataSaver<Gate, GateLevelData>
{
    /// <summary>
    /// CarriedGateDataSaver logs the same text, so this line alone does not show which was
    /// captured.
    /// </summary>
    protected override string Confirmation => "Gate Data Captured!";

    protected override object Read(Gate source) => new GateData
    {
        currentGateType = source.currentGateType,
        currentTimeGateType = source.currentTimeGateType,
        mathOperation = source.mathOperation,
        yearOperation = source.yearOperation,
        dayOperation = source.dayOperation,
        value = source.value,
        isUnknown = source.isUnknown,
    };
}
