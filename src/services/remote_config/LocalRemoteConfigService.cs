using System.Text.Json;
using System.Text.Json.Nodes;
using Yearmarch.Engine.Storage;

namespace Yearmarch.Services.RemoteConfig;

/// <summary>Serves a JSON object from key to value, in which a record is nested JSON.</summary>
/// <param name="tag">The name of this variant of the configuration.</param>
/// <param name="values">The values; a text is served as it stands, anything else as its JSON.</param>
public sealed class LocalRemoteConfigService(string tag, JsonObject values) : IRemoteConfigService
{
    /// <summary>Names a file beside this one, which gives the values that this one does not.</summary>
    private const string BaseKey = "basedOn";

    public JsonObject Values { get; } = values;

    /// <exception cref="StartupException">The file is missing, is no file, or is no JSON object.</exception>
    public static LocalRemoteConfigService FromFile(string path)
    {
        try
        {
            var values = ReadValues(path);
            if (values.Remove(BaseKey, out var baseName))
            {
                foreach (var (key, value) in ReadValues(Path.Combine(Path.GetDirectoryName(path) ?? "", $"{baseName}")))
                    values.TryAdd(key, value?.DeepClone());
            }

            return new LocalRemoteConfigService(Path.GetFileNameWithoutExtension(path), values);
        }
        catch (Exception error) when (error is JsonException or ArgumentException || error.IsFileError())
        {
            throw new StartupException($"The remote configuration {path} cannot be read: {error.Message}", error);
        }
    }

    public string Fetch()
    {
        var data = new { keys = Values.Select(pair => pair.Key), values = Values.Select(pair => AsText(pair.Value)) };
        return JsonSerializer.Serialize(new { tag, data });
    }

    private static JsonObject ReadValues(string path) =>
        JsonNode.Parse(ReadText(path), documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
        ?? throw new JsonException("It must be one JSON object, from key to value.");

    // As a save is read, so that a named pipe cannot hold the start up, nor a device fill the memory.
    private static string ReadText(string path)
    {
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        var content = new DiskFolder(Path.GetDirectoryName(full) ?? full).Read(Path.GetFileName(full));
        using var reader = new StreamReader(new MemoryStream(content), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static string? AsText(JsonNode? value) =>
        value?.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : value?.ToJsonString();
}
