/*
 * Carries the full setting of a gate, as GateNotation or a capture fills it, and writes it to the
 * gate when the record is applied.
 */
using Yearmarch.Game.LevelGeneration.Capture;
using Yearmarch.Game.LevelObjects.Gates;

namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>What a gate does to the crowd's count or year.</summary>
public sealed class GateLevelData : LevelObjectData<GateData, Gate>
{
    public Gate.GateType currentGateType;
    public Gate.TimeGateType currentTimeGateType;
    public Gate.MathOperation mathOperation;
    public Gate.YearOperation yearOperation;
    public Gate.DayOperation dayOperation;
    public float value;
    public bool isUnknown;

    public override Type GetSaverType => typeof(GateDataSaver);

    /// <summary>
    /// Copies the fields whatever the gate's kind, so operations that do not concern it arrive too:
    /// "x2" sets mathOperation and leaves the year and day operations at zero.
    /// </summary>
    protected override void Apply(Gate target)
    {
        target.currentGateType = currentGateType;
        target.currentTimeGateType = currentTimeGateType;
        target.mathOperation = mathOperation;
        target.yearOperation = yearOperation;
        target.dayOperation = dayOperation;
        target.value = value;
        target.isUnknown = isUnknown;
    }
}
