/*
 * Turns the short text of a gate into a gate record. One pattern both checks the text and splits
 * it into sign, value and unit; the unit then decides which of the three operation fields receives
 * the sign.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.LevelObjects.Gates;

namespace Yearmarch.Game.LevelGeneration.Courses;

/// <summary>
/// A gate written as it reads on the road: "+5", "x2", "-6 months", "+20% years"; a leading "?" hides the value.
/// </summary>
internal static partial class GateNotation
{
    /// <summary>In the order that the three enumerations of operations share.</summary>
    private const string Signs = "+-x/";

    public static GateLevelData Read(string text)
    {
        var parts = Pattern().Match(text);
        if (!parts.Success)
            throw new JsonException($"\"{text}\" is no gate. Write it like \"+5\", \"/2\", \"-6 months\" or \"+20% years\".");

        // The position in Signs is cast to an enumeration below, so "+" gives 0 and "/" gives 3;
        // reordering either side would change what gates do.
        int operation = Signs.IndexOf(parts.Groups["sign"].Value[0]);
        var gate = new GateLevelData
        {
            value = float.Parse(parts.Groups["value"].Value, CultureInfo.InvariantCulture),
            isUnknown = text.StartsWith('?'),
        };

        // Without a unit, as in "x2", the group is empty and parsing fails, which marks a gate on
        // the count.
        if (!Enum.TryParse(parts.Groups["unit"].Value, ignoreCase: true, out gate.currentTimeGateType))
        {
            gate.mathOperation = (Gate.MathOperation)operation;
            return gate;
        }

        gate.currentGateType = Gate.GateType.Time;
        // The pattern allows "%" only after a plus, so no sign is lost here.
        if (gate.currentTimeGateType == Gate.TimeGateType.Year)
            gate.yearOperation = text.Contains('%') ? Gate.YearOperation.Percentage : (Gate.YearOperation)operation;
        else
            gate.dayOperation = (Gate.DayOperation)operation;

        return gate;
    }

    /// <summary>
    /// Whitespace in the pattern is ignored, so a space that must match is escaped. The plural "s"
    /// stays outside the unit group, so "months" yields "month".
    /// </summary>
    [GeneratedRegex("""
        ^\??(
            (?<sign>[-+x/]) (?<value>\d+(\.\d+)?) (\ (?<unit>year)s?)?
          | (?<sign>[-+])   (?<value>\d+(\.\d+)?) \ (?<unit>day|week|month)s?
          | (?<sign>\+)     (?<value>\d+(\.\d+)?) %\ (?<unit>year)s?
        )$
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Pattern();
}
