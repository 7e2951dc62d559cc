/*
 * Carries a gate's settings from GateDataSaver to the record's Save, with every operation field
 * filled whichever gate type is current.
 */
using Yearmarch.Game.LevelObjects.Gates;

namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>The values from which <see cref="Data.GateLevelData"/> is captured.</summary>
public sealed class GateData
{
    public Gate.GateType currentGateType;
    public Gate.TimeGateType currentTimeGateType;
    public Gate.MathOperation mathOperation;
    public Gate.YearOperation yearOperation;
    public Gate.DayOperation dayOperation;
    public float value;
    public bool isUnknown;
}
