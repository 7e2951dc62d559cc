using System.Text.Json;
using Yearmarch.Game.LevelGeneration.Data;

namespace Yearmarch.Game.LevelGeneration.Courses;

/// <summary>
/// How a course writes a record: <c>"cage": { "health": 20 }</c>, or <c>"cage": 20</c> for its first field alone.
/// </summary>
internal static class RecordNotation
{
    private const string Suffix = "LevelData";

    private static readonly Dictionary<string, Type> Kinds = RecordKinds.All
        .Where(kind => kind.Name.EndsWith(Suffix, StringComparison.Ordinal))
        .ToDictionary(kind => JsonNamingPolicy.CamelCase.ConvertName(kind.Name[..^Suffix.Length]));

    public static LevelObjectData Read(string name, JsonElement value)
    {
        if (!Kinds.TryGetValue(name, out var kind))
            throw new JsonException($"\"{name}\" is no member of a placement, nor a record ({string.Join(' ', Kinds.Keys)}).");

        if (kind == typeof(GateLevelData) && value.ValueKind == JsonValueKind.String)
            return GateNotation.Read(value.ToString());

        var fields = kind.GetFields().Where(field => !field.IsStatic).ToList();
        bool isWhole = value.ValueKind == JsonValueKind.Object && kind != typeof(AnimationLevelData);
        string json = isWhole ? value.GetRawText() : $"{{\"{fields[0].Name}\":{value.GetRawText()}}}";
        try
        {
            return JsonSerializer.Deserialize(json, kind, ContentJson.Options) as LevelObjectData ?? throw new JsonException();
        }
        catch (JsonException error)
        {
            // Without a place of its own, the error is given that of the placement in the file.
            throw new JsonException($"In \"{name}\": {error.Message}");
        }
    }
}
