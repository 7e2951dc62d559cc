/*
 * Holds the settings of one gate and writes them onto a placed Gate, replacing its value, types
 * and operations together.
 */
using Yearmarch.Game.LevelObjects.Gates;

namespace Yearmarch.Game.LevelGeneration.Tiles;

/// <summary>What a tile's gate does.</summary>
public sealed record GateProperties
{
    public int gateValue;
    public Gate.GateType gateType;
    public Gate.DayOperation dayOp;
    public Gate.MathOperation mathOp;
    public Gate.YearOperation yearOp;
    public Gate.TimeGateType timeGateType;

    public void SetGateProps(Gate gate)
    {
        (gate.value, gate.currentGateType, gate.currentTimeGateType) = (gateValue, gateType, timeGateType);
        (gate.mathOperation, gate.yearOperation, gate.dayOperation) = (mathOp, yearOp, dayOp);
        // Comes last, so that the gate holds the new values when it is told of them.
        gate.OnDataApplied();
    }
}
