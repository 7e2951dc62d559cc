using System.Text.Json;
using System.Text.Json.Serialization;
using Yearmarch.Game.LevelGeneration.Data;

namespace Yearmarch.Game.LevelGeneration.Courses;

/// <summary>One line of a course: an object, or a grid of like objects, on a stretch of road.</summary>
public sealed class Placement : PlacementGrid, IJsonOnDeserialized
{
    /// <summary>The name by which other placements target this one.</summary>
    public string? uid;

    /// <summary>Every other member of the line is a record, under the short name of its kind.</summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement> written = [];

    private List<LevelObjectData> records = [];

    [JsonIgnore]
    public IReadOnlyList<LevelObjectData> Records => records;

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (uid is not null && grid != Vector2.One)
            throw new JsonException("A uid names one object, so it cannot be given to a grid.");

        records = [.. written.Select(member => RecordNotation.Read(member.Key, member.Value))];
    }
}
