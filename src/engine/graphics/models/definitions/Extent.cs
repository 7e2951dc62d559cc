using System.Text.Json;
using System.Text.Json.Serialization;

namespace Yearmarch.Engine.Graphics;

/// <summary>A measure along x, y and z, which a file may give as one number for all three.</summary>
[JsonConverter(typeof(Converter))]
internal readonly record struct Extent(Vector3 Value)
{
    public float Largest => MathF.Max(Value.X, MathF.Max(Value.Y, Value.Z));

    internal sealed class Converter : JsonConverter<Extent>
    {
        public override Extent Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => new(
            reader.TokenType == JsonTokenType.Number
                ? new Vector3(reader.GetSingle())
                : ((JsonConverter<Vector3>)options.GetConverter(typeof(Vector3))).Read(ref reader, typeof(Vector3), options));

        public override void Write(Utf8JsonWriter writer, Extent extent, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, extent.Value, options);
    }
}
