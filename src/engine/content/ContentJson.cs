/*
 * Sets the rules by which content files are parsed, strict enough that a misspelt or repeated
 * field fails instead of being ignored. The shared Options carry converters for vectors and
 * colours, which throw a JsonException saying what was expected. Vectors of either size go through
 * one generic converter, told its length and how to build and split the value.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Yearmarch.Engine.Content;

/// <summary>The content files' JSON: no unknown fields, enumerations by name, vectors as arrays, colours in hex.</summary>
public static class ContentJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new NumbersConverter<Vector2>(2, Vector2.Create, vector => [vector.X, vector.Y]),
            new NumbersConverter<Vector3>(3, Vector3.Create, vector => [vector.X, vector.Y, vector.Z]),
            new ColorConverter(),
        },
    };

    /// <summary>
    /// The count must match what make reads and split returns, or written values could not be read
    /// back.
    /// </summary>
    private sealed class NumbersConverter<T>(int count, Func<ReadOnlySpan<float>, T> make, Func<T, float[]> split)
        : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            Span<float> numbers = stackalloc float[count];
            bool isValid = reader.TokenType == JsonTokenType.StartArray;
            // Stops at the first token that is no number: for a count of 3, [1, 2] fails when the
            // third read meets the closing bracket.
            for (int i = 0; isValid && i < count; i++)
                isValid = reader.Read() && reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out numbers[i]);

            // The next token must close the array, so [1, 2, 3, 4] is refused for a count of 3.
            return isValid && reader.Read() && reader.TokenType == JsonTokenType.EndArray
                ? make(numbers)
                : throw new JsonException($"expected an array of {count} numbers");
        }

        /// <summary>
        /// Writes a plain float array, a type that this converter does not handle, so the call does
        /// not come back here.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, split(value), options);
    }

    private sealed class ColorConverter : JsonConverter<Color>
    {
        /// <summary>
        /// The token type is tested first because GetString throws an exception of another kind on
        /// a number.
        /// </summary>
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.String && Color.TryParse(reader.GetString(), out var color)
                ? color
                : throw new JsonException("expected a colour as \"#RRGGBB\" or \"#RRGGBBAA\"");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
