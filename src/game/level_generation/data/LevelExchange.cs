/*
 * Converts a level's records to and from JSON text. Reading and writing mirror each other level by
 * level: a map of templates, each with a map of placements, each with a list of tagged records. A
 * change to the shape on one side therefore needs the same change on the other.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>The exchange form of a level's records: maps as parallel key and value arrays, each record tagged by kind.</summary>
internal static class LevelExchange
{
    /// <summary>
    /// Records keep their values in fields, which are skipped unless included. Ignoring read-only
    /// properties keeps GetSaverType out of the text.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    public static LevelObjectDataDictionary Read(string json) =>
        ReadMap<LevelObjectDataDictionary, LevelObjectPrefabDataList>(JsonNode.Parse(json), ReadTemplate);

    public static string Write(LevelObjectDataDictionary templates) => WriteMap(templates, WriteTemplate).ToJsonString();

    private static LevelObjectPrefabDataList ReadTemplate(JsonNode? entry) => new()
    {
        LevelObjectData =
            ReadMap<LevelObjectDataSaverDictionary, LevelObjectDataList>(Member(entry, "LevelObjectData"), ReadPlacement),
    };

    private static LevelObjectDataList ReadPlacement(JsonNode? entry) =>
        new() { List = [.. Items(entry, "List").Select(ReadRecord)] };

    private static LevelObjectData ReadRecord(JsonNode? entry)
    {
        // The tag is resolved first, because it decides the type into which the data is read; an
        // unknown tag is rejected.
        var kind = RecordKinds.Named(Member(entry, "type").ToString()) ?? throw Invalid();
        return Member(entry, "data").Deserialize(kind, Options) as LevelObjectData ?? throw Invalid();
    }

    private static TMap ReadMap<TMap, TValue>(JsonNode? map, Func<JsonNode?, TValue> readValue)
        where TMap : IDictionary<string, TValue>, new()
    {
        var (keys, values) = (Items(map, "m_keys"), Items(map, "m_values"));
        // Zip would silently drop the surplus of the longer array, so two keys with one value are
        // rejected here.
        if (keys.Count != values.Count)
            throw Invalid();

        var result = new TMap();
        // If a key occurs twice, the later value replaces the earlier one.
        foreach (var (key, value) in keys.Zip(values))
            result[key?.ToString() ?? throw Invalid()] = readValue(value);

        return result;
    }

    /// <summary>
    /// A missing member, a JSON null and an owner that is no object all end in the same
    /// FormatException.
    /// </summary>
    private static JsonNode Member(JsonNode? owner, string name) => (owner as JsonObject)?[name] ?? throw Invalid();

    private static JsonArray Items(JsonNode? owner, string name) => Member(owner, name) as JsonArray ?? throw Invalid();

    private static FormatException Invalid() => new("Invalid json");

    private static JsonObject WriteTemplate(LevelObjectPrefabDataList template) =>
        new() { ["LevelObjectData"] = WriteMap(template.LevelObjectData, WritePlacement) };

    private static JsonObject WritePlacement(LevelObjectDataList placement) =>
        new() { ["List"] = new JsonArray([.. placement.List.Select(WriteRecord)]) };

    /// <summary>
    /// The runtime type supplies both the tag and the fields to write; the declared base type would
    /// leave out the fields of the concrete record.
    /// </summary>
    private static JsonObject WriteRecord(LevelObjectData record) => new()
    {
        ["type"] = record.GetType().Name,
        ["data"] = JsonSerializer.SerializeToNode(record, record.GetType(), Options),
    };

    /// <summary>
    /// Keys and values must come out in the same order, since ReadMap pairs them by position alone.
    /// </summary>
    private static JsonObject WriteMap<TValue>(IDictionary<string, TValue> map, Func<TValue, JsonNode> writeValue) => new()
    {
        ["m_keys"] = new JsonArray([.. map.Keys.Select(key => JsonValue.Create(key))]),
        ["m_values"] = new JsonArray([.. map.Values.Select(writeValue)]),
    };
}
