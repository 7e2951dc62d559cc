namespace Yearmarch.Game.LevelGeneration.Courses;

/// <summary>What a line of a level file puts on the road, and where.</summary>
public abstract class PlacementGrid
{
    /// <summary>The template's id.</summary>
    public required string put;

    /// <summary>The distance along the stretch.</summary>
    public required float at;

    /// <summary>The distance right of the centre line, the height above the road, and the turn from the road's heading.</summary>
    public float x, y, yaw;

    public float scale = 1;

    /// <summary>How many columns, centred on <see cref="x"/>, and how many rows, from <see cref="at"/> on.</summary>
    public Vector2 grid = Vector2.One;

    /// <summary>The distance between the columns and between the rows.</summary>
    public Vector2 spacing = new(2, 2);

    /// <summary>Where each object stands, seen from the start of the stretch.</summary>
    public IEnumerable<Vector3> Spots() =>
        from row in Enumerable.Range(0, (int)grid.Y)
        from column in Enumerable.Range(0, (int)grid.X)
        select new Vector3(x + (column - (grid.X - 1) / 2) * spacing.X, y, at + row * spacing.Y);
}
