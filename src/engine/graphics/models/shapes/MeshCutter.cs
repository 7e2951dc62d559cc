/*
 * Clips a mesh triangle by triangle and caps the holes this opens. KeepBehind does the work for
 * both public methods: it writes the kept pieces to the builder and gathers the cut edges in a
 * rim, which TakeLoop splits into loops and Close fills through Outline. The source mesh is only
 * read, and the caller's builder may receive several cuts.
 */
namespace Yearmarch.Engine.Graphics;

/// <summary>Cuts meshes of closed solids along planes and closes the cuts.</summary>
public static class MeshCutter
{
    private const float SamePoint = 1e-3f;

    /// <summary>What is left without the slab between two parallel planes, all given in the mesh's own space.</summary>
    public static Mesh CutGap(Mesh mesh, Vector3 normal, Vector3 from, Vector3 to, Color cutColor)
    {
        normal = Vector3.Normalize(normal);
        var (start, end) = (Vector3.Dot(normal, from), Vector3.Dot(normal, to));
        var builder = new MeshBuilder();
        // The first plane keeps what lies below the lower bound and the second, facing the other
        // way, what lies above the upper one. Taking the minimum and maximum lets the two points
        // come in either order.
        KeepBehind(builder, mesh, new Plane(normal, -MathF.Min(start, end)), cutColor);
        KeepBehind(builder, mesh, new Plane(-normal, MathF.Max(start, end)), cutColor);
        return builder.ToMesh();
    }

    /// <summary>The part behind a plane, which is given in the mesh's own space.</summary>
    public static Mesh CutOff(Mesh mesh, Vector3 normal, Vector3 point, Color cutColor)
    {
        normal = Vector3.Normalize(normal);
        var builder = new MeshBuilder();
        KeepBehind(builder, mesh, new Plane(normal, -Vector3.Dot(normal, point)), cutColor);
        return builder.ToMesh();
    }

    /// <summary>
    /// Behind means a negative height over the plane, so a corner exactly on it counts as cut away
    /// and is replaced by a crossing at the same place.
    /// </summary>
    private static void KeepBehind(MeshBuilder builder, Mesh mesh, Plane plane, Color cutColor)
    {
        var rim = new List<(Vector3 From, Vector3 To)>();
        var kept = new List<int>();
        for (int triangle = 0; triangle < mesh.Indices.Length; triangle += 3)
        {
            kept.Clear();
            Vector3? leaves = null, returns = null;
            for (int side = 0; side < 3; side++)
            {
                var a = mesh.Vertices[mesh.Indices[triangle + side]];
                var b = mesh.Vertices[mesh.Indices[triangle + (side + 1) % 3]];
                var (heightA, heightB) = (Plane.DotCoordinate(plane, a.Position), Plane.DotCoordinate(plane, b.Position));
                if (heightA < 0)
                    kept.Add(builder.Corner(a));

                if (heightA < 0 == heightB < 0)
                    continue;

                // Exactly one height is negative here, so the divisor is not zero. Heights -1 and
                // 3 give -1 / -4 = 0.25, a quarter of the way to b.
                var crossing = Between(a, b, heightA / (heightA - heightB));
                kept.Add(builder.Corner(crossing));
                if (heightA < 0)
                    leaves = crossing.Position;
                else
                    returns = crossing.Position;
            }

            builder.Face([.. kept]);
            // Edges run from where the outline leaves the kept side to where it returns. A
            // neighbour walks the shared side the other way, so its edge starts where this one
            // ends. Edges too short for TakeLoop to tell their ends apart are left out.
            if (leaves is { } start && returns is { } end && Vector3.Distance(start, end) > SamePoint)
                rim.Add((start, end));
        }

        while (rim.Count > 0)
            Close(builder, TakeLoop(rim), plane.Normal, cutColor);
    }

    private static Vertex Between(Vertex a, Vertex b, float t) => a with
    {
        Position = Vector3.Lerp(a.Position, b.Position, t),
        Normal = Vector3.Normalize(Vector3.Lerp(a.Normal, b.Normal, t)),
        Color = Color.Lerp(a.Color, b.Color, t),
    };

    /// <summary>
    /// Follows edges end to start, removing each from the rim, until the loop closes or no edge
    /// continues it. At least one edge goes per call, which ends the caller's loop.
    /// </summary>
    private static List<Vector3> TakeLoop(List<(Vector3 From, Vector3 To)> rim)
    {
        var loop = new List<Vector3>();
        for (int next = 0; next >= 0;)
        {
            var (from, to) = rim[next];
            rim.RemoveAt(next);
            loop.Add(from);
            next = Meet(to, loop[0]) ? -1 : rim.FindIndex(edge => Meet(edge.From, to));
        }

        return loop;

        static bool Meet(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= SamePoint;
    }

    private static void Close(MeshBuilder builder, List<Vector3> loop, Vector3 normal, Color color)
    {
        // The helper axis must not be nearly parallel to the normal, or the cross product would
        // vanish.
        var across = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var up = Vector3.Cross(normal, across);
        Vector2[] flat = [.. loop.Select(point => new Vector2(Vector3.Dot(point, across), Vector3.Dot(point, up)))];
        Outline.Fill(builder, flat, i => new Vertex(loop[i], normal, color));
    }
}
