using System.Text.Json;
using System.Text.Json.Serialization;

namespace Yearmarch.Engine.Content;

/// <summary>Reads a name as the content that it names, so that a dangling name is reported with its file and line.</summary>
public sealed class ByName<T> : JsonConverter<T>
    where T : class, INamedContent<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        string name = reader.GetString() ?? "";
        return T.Find(name) ?? throw new JsonException($"expected the name of a {typeof(T).Name}, but there is no \"{name}\"");
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.Name);
}
