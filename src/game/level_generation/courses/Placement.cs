using System.Text.Json;
using System.Text.Json.Serialization;
using Yearmarch.Game.LevelGeneration.Data;

namespace Yearmarch.Game.LevelGeneration.Courses;

/// <summary>One line of a course: an object, or a grid of like objects, on a stretch of road.</summary>
public sealed class Placement : IJsonOnDeserialized
{
    /// <summary>The template's id.</summary>
    public required string put;

    /// <summary>The distance along the stretch.</summary>
    public required float at;

    /// <summary>The distance right of the centre line, the height above the road, and the turn from the road's heading.</summary>
    public float x, y, yaw;

    public float scale = 1;

    /// <summary>The name by which other placements target this one.</summary>
    public string? uid;

    /// <summary>How many columns, centred on <see cref="x"/>, and how many rows, from <see cref="at"/> on.</summary>
    public Vector2 grid = Vector2.One;

    /// <summary>The distance between the columns and between the rows.</summary>
    public Vector2 spacing = new(2, 2);

    /// <summary>Every other member of the line is a record, under the short name of its kind.</summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement> written = [];

    private List<LevelObjectData> records = [];

    [JsonIgnore]
    public IReadOnlyList<LevelObjectData> Records => records;

    /// <summary>Where each object stands, seen from the start of the stretch.</summary>
    public IEnumerable<Vector3> Spots() =>
        from row in Enumerable.Range(0, (int)grid.Y)
        from column in Enumerable.Range(0, (int)grid.X)
        select new Vector3(x + (column - (grid.X - 1) / 2) * spacing.X, y, at + row * spacing.Y);

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (uid is not null && grid != Vector2.One)
            throw new JsonException("A uid names one object, so it cannot be given to a grid.");

        records = [.. written.Select(member => RecordNotation.Read(member.Key, member.Value))];
    }
}
