/*
 * Names the kinds of gate and their operations; Gate.Operation casts math and day operations to
 * YearOperation by number, so shared names must keep equal positions.
 */
namespace Yearmarch.Game.LevelObjects.Gates;

public partial class Gate
{
    public enum GateType
    {
        Math,
        Time,
    }

    public enum TimeGateType
    {
        Day,
        Week,
        Month,
        Year,
    }

    public enum MathOperation
    {
        Add,
        Subtract,
        Multiply,
        Divide,
    }

    public enum YearOperation
    {
        Add,
        Subtract,
        Multiply,
        Divide,
        Percentage,
    }

    public enum DayOperation
    {
        Add,
        Subtract,
    }
}
