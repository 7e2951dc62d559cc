namespace Yearmarch.Engine.Physics;

/// <summary>Finds the points on a plane that lie near each other, in time that grows with their number.</summary>
internal sealed class PlaneGrid
{
    /// <summary>
    /// The plane wraps around after this many cells; points that only share a cell that way fail the distance test.
    /// </summary>
    private const int Side = 32;

    private readonly int[] newestInCell = new int[Side * Side];
    private (Vector2 Position, int Older)[] points = [];
    private int count;
    private float reach;

    /// <summary>Empties the grid, for points that are near when closer than <paramref name="nearness"/>.</summary>
    public void Reset(int capacity, float nearness)
    {
        if (points.Length < capacity)
            points = new (Vector2, int)[capacity * 2];
        Array.Fill(newestInCell, -1);
        count = 0;
        reach = nearness;
    }

    /// <summary>
    /// Adds the next point, and to <paramref name="pairs"/> its number with that of each earlier point near it.
    /// </summary>
    public void Add(Vector2 position, List<(int A, int B)> pairs)
    {
        var column = (int)MathF.Floor(position.X / reach);
        var row = (int)MathF.Floor(position.Y / reach);
        for (var around = 0; around < 9; around++)
        {
            for (var other = NewestIn(column + around % 3 - 1, row + around / 3 - 1); other >= 0; other = points[other].Older)
            {
                if (Vector2.DistanceSquared(position, points[other].Position) < reach * reach)
                    pairs.Add((other, count));
            }
        }

        ref var newest = ref NewestIn(column, row);
        points[count] = (position, newest);
        newest = count++;
    }

    private ref int NewestIn(int column, int row) => ref newestInCell[(row & (Side - 1)) * Side + (column & (Side - 1))];
}
