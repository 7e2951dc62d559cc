using System.Buffers;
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

    /// <summary>
    /// Whether the value reads as the type. Any number passes for a number, its range being the game's to judge, but for a
    /// whole number written with a point or an exponent, which is read only in its plain form.
    /// </summary>
    public static bool Fits(JsonElement value, Type type)
    {
        if (value.ValueKind == JsonValueKind.Null)
            return false;
        if (IsNumber(type) && value.ValueKind == JsonValueKind.Number)
            return WrittenAsWhole(value, type) is null;

        return Reads(value, type);
    }

    /// <summary>
    /// The value in its type's own form, when it is written in another that leaves no doubt: a number as text, a whole
    /// number as 7.0 or 7e0 (alone or anywhere within), a flag as text or as 0 or 1. Null for anything else.
    /// </summary>
    public static string? PlainForm(JsonElement value, Type type) => value.ValueKind switch
    {
        JsonValueKind.Number or JsonValueKind.Array or JsonValueKind.Object when WrittenAsWhole(value, type) is { } whole =>
            whole,
        JsonValueKind.String when IsNumber(type) &&
            double.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) &&
            double.IsFinite(number) => JsonSerializer.Serialize(number),
        JsonValueKind.String when type == typeof(bool) && bool.TryParse(value.GetString(), out var flag) => Flag(flag),
        JsonValueKind.Number when type == typeof(bool) && value.TryGetInt32(out var bit) && bit is 0 or 1 => Flag(bit == 1),
        _ => null,
    };

    /// <summary>The value in one short line, for the log.</summary>
    public static string Shown(JsonElement value) => Shown(JsonSerializer.Serialize(value));

    /// <inheritdoc cref="Shown(JsonElement)"/>
    public static string Shown(string json) => json.Length <= LongestShown ? json : $"{json[..(LongestShown - 3)]}...";

    /// <summary>What the type is, in words, as in "a list of numbers".</summary>
    public static string Describe(Type type) => Words(type).One;

    private static string Flag(bool flag) => flag ? "true" : "false";

    /// <summary>
    /// The value with each whole number in it written plainly, when the type reads only that, as tools that keep every
    /// number as a real write one as 7.0: else null. A number with a fraction stays as it is.
    /// </summary>
    private static string? WrittenAsWhole(JsonElement value, Type type)
    {
        if (Reads(value, type))
            return null;

        var buffer = new ArrayBufferWriter<byte>();
        var rewritten = false;
        using (var writer = new Utf8JsonWriter(buffer))
            WriteWholesPlainly(value, writer, ref rewritten);
        if (!rewritten)
            return null;

        var plain = System.Text.Encoding.UTF8.GetString(buffer.WrittenSpan);
        using var json = JsonDocument.Parse(plain);
        return Reads(json.RootElement, type) ? plain : null;
    }

    private static void WriteWholesPlainly(JsonElement value, Utf8JsonWriter writer, ref bool rewritten)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.Object:
                writer.WriteStartObject();
                foreach (var member in value.EnumerateObject())
                {
                    writer.WritePropertyName(member.Name);
                    WriteWholesPlainly(member.Value, writer, ref rewritten);
                }

                writer.WriteEndObject();
                break;
            case JsonValueKind.Array:
                writer.WriteStartArray();
                foreach (var item in value.EnumerateArray())
                    WriteWholesPlainly(item, writer, ref rewritten);
                writer.WriteEndArray();
                break;
            case JsonValueKind.Number when !value.TryGetInt64(out _) && value.TryGetDouble(out var number) &&
                double.IsInteger(number) && Math.Abs(number) <= long.MaxValue / 2:
                writer.WriteNumberValue((long)number);
                rewritten = true;
                break;
            default:
                writer.WriteRawValue(value.GetRawText(), skipInputValidation: true);
                break;
        }
    }

    private static bool Reads(JsonElement value, Type type)
    {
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

    private static bool IsWhole(Type type) =>
        IsNumber(type) && type != typeof(float) && type != typeof(double) && type != typeof(decimal);

    private static bool IsNumber(Type type) =>
        (type.IsPrimitive && type != typeof(bool) && type != typeof(char)) || type == typeof(decimal);

    private static (string One, string Many) Words(Type type)
    {
        if (IsWhole(type))
            return ("a whole number", "whole numbers");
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
