using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>
/// Holds each number of a remote record, through its lists, maps and records, to its range, or to the values of its type
/// where it declares none.
/// </summary>
public static partial class PlayableRanges
{
    /// <exception cref="JsonException">A number lies outside its range; the message names it.</exception>
    public static void Check(object record) => CheckRecord(record, "");

    /// <summary>The numbers of a text such as "5,6,7", "3/2" or "500-800", where a dash between two numbers is no sign.</summary>
    public static IEnumerable<double> NumbersIn(string text) =>
        Number().Matches(text).Select(match => double.Parse(match.ValueSpan, CultureInfo.InvariantCulture));

    /// <exception cref="JsonException">The value lies outside the range.</exception>
    public static void Check(double value, PlayableAttribute range, string name)
    {
        if (!double.IsFinite(value))
            throw new JsonException($"{name} is {value}, where a finite number belongs.");
        if (!range.Holds(value))
            throw new JsonException($"{name} is {value:0.###}, outside {range}.");
    }

    private static void CheckRecord(object record, string path)
    {
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.GetValue(record) is { } value)
                CheckValue(value, field.GetCustomAttribute<PlayableAttribute>(), $"{path}{field.Name}");
        }
    }

    private static void CheckValue(object value, PlayableAttribute? range, string path)
    {
        switch (value)
        {
            case int or float or double:
                Check(Convert.ToDouble(value, CultureInfo.InvariantCulture), range ?? PlayableAttribute.Whole(value.GetType()),
                    path);
                break;
            case Vector2 vector:
                CheckAll([vector.X, vector.Y], range, path);
                break;
            case Vector3 vector:
                CheckAll([vector.X, vector.Y, vector.Z], range, path);
                break;
            // A text is read as whole numbers, so a part that no int holds is read as none, and can do no harm.
            case string text when range is not null:
                CheckAll(NumbersIn(text).Where(number => number is >= int.MinValue and <= int.MaxValue), range, path);
                break;
            case IDictionary map:
                foreach (DictionaryEntry entry in map)
                    CheckValue(entry.Value!, range, $"{path}[\"{entry.Key}\"]");
                break;
            case IList list:
                for (int i = 0; i < list.Count; i++)
                    CheckValue(list[i]!, range, $"{path}[{i}]");
                break;
            case { } when value.GetType() is { IsClass: true } type && type != typeof(string):
                CheckRecord(value, $"{path}.");
                break;
        }
    }

    private static void CheckAll(IEnumerable<double> values, PlayableAttribute? range, string path)
    {
        foreach (var value in values)
            Check(value, range ?? PlayableAttribute.Whole(typeof(float)), path);
    }

    [GeneratedRegex(@"(?<!\d)-?\d+(\.\d+)?")]
    private static partial Regex Number();
}
