using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Yearmarch.Engine.Storage;

/// <summary>How a stored value is written, and whether one can be read as the type that its key keeps.</summary>
internal static class ValueTypes
{
    private const int LongestShown = 40;

    public static readonly JsonSerializerOptions Encoding = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>Whether the value reads as the type. Any number passes for a number: its range is the game's to judge.</summary>
    public static bool Fits(JsonElement value, Type type)
    {
        if (value.ValueKind == JsonValueKind.Null)
            return false;
        if (IsNumber(type) && value.ValueKind == JsonValueKind.Number)
            return true;

        try
        {
            JsonSerializer.Deserialize(value, type, Encoding);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// The value in its type's own form, when it is written in another that leaves no doubt: a number as text, a flag as
    /// text or as 0 or 1. Null for anything else.
    /// </summary>
    public static string? PlainForm(JsonElement value, Type type) => value.ValueKind switch
    {
        JsonValueKind.String when IsNumber(type) &&
            double.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) &&
            double.IsFinite(number) => JsonSerializer.Serialize(number),
        JsonValueKind.String when type == typeof(bool) && bool.TryParse(value.GetString(), out var flag) => Flag(flag),
        JsonValueKind.Number when type == typeof(bool) && value.TryGetInt32(out var bit) && bit is 0 or 1 => Flag(bit == 1),
        _ => null,
    };

    /// <summary>The value in one short line, for the log.</summary>
    public static string Shown(JsonElement value)
    {
        var json = JsonSerializer.Serialize(value);
        return json.Length <= LongestShown ? json : $"{json[..(LongestShown - 3)]}...";
    }

    /// <summary>What the type is, in words, as in "a list of numbers".</summary>
    public static string Describe(Type type) => Words(type).One;

    private static string Flag(bool flag) => flag ? "true" : "false";

    private static bool IsNumber(Type type) =>
        (type.IsPrimitive && type != typeof(bool) && type != typeof(char)) || type == typeof(decimal);

    private static (string One, string Many) Words(Type type)
    {
        if (IsNumber(type))
            return ("a number", "numbers");
        if (type == typeof(bool))
            return ("true or false", "flags");
        if (type == typeof(string))
            return ("a text", "texts");
        if (type == typeof(DateTime))
            return ("a date", "dates");
        if (type.IsEnum)
            return ($"a {type.Name} number", $"{type.Name} numbers");
        if (type.GetInterface("IDictionary`2") is { } map)
            return OfEach("map", map.GetGenericArguments()[1]);
        if (type.GetInterface("IEnumerable`1") is { } list)
            return OfEach("list", list.GetGenericArguments()[0]);
        return ($"a {type.Name} record", $"{type.Name} records");
    }

    private static (string One, string Many) OfEach(string kind, Type element) =>
        ($"a {kind} of {Words(element).Many}", $"{kind}s of {Words(element).Many}");
}
