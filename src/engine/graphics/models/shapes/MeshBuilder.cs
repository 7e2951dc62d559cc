namespace Yearmarch.Engine.Graphics;

/// <summary>Gathers triangles and placed <see cref="Solids"/> into one mesh.</summary>
public sealed class MeshBuilder
{
    private const float SmallestArea = 1e-14f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public bool IsEmpty => indices.Count == 0;

    /// <summary>Makes room for so many more corners and indices, so that a large mesh is not copied as it grows.</summary>
    public MeshBuilder Reserve(int corners, int indices)
    {
        vertices.EnsureCapacity(vertices.Count + corners);
        this.indices.EnsureCapacity(this.indices.Count + indices);
        return this;
    }

    public MeshBuilder Box(Vector3 center, Vector3 size, Color color, float bevel = 0) =>
        Add(Solids.Box(size, bevel), Matrix4x4.CreateTranslation(center), color);

    /// <summary>Adds a copy of a mesh with its own colours.</summary>
    public MeshBuilder Add(Mesh mesh, Matrix4x4 placement) => Add(mesh, placement, vertex => vertex);

    /// <summary>Adds a copy of a mesh painted in one colour.</summary>
    public MeshBuilder Add(Mesh mesh, Matrix4x4 placement, Color color, float tint = 0, float glow = 0) =>
        Add(mesh, placement, vertex => vertex with { Color = color, Tint = tint, Glow = glow });

    /// <summary>Adds a corner and returns the index by which triangles name it.</summary>
    public int Corner(Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>Joins three corners, wound to face the way their normals do. A triangle with no area is dropped.</summary>
    public void Triangle(int a, int b, int c)
    {
        var facing = Facing(vertices[a], vertices[b], vertices[c]);
        if (facing.LengthSquared() < SmallestArea)
            return;

        bool agrees = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.AddRange(agrees ? [a, b, c] : (ReadOnlySpan<int>)[a, c, b]);
    }

    /// <summary>Joins the corners of a convex face, given in order round it.</summary>
    public void Face(params ReadOnlySpan<int> corners)
    {
        for (int i = 2; i < corners.Length; i++)
            Triangle(corners[0], corners[i - 1], corners[i]);
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    /// <summary>The same surface with every triangle lit as a flat facet.</summary>
    public static Mesh Faceted(Mesh mesh)
    {
        var builder = new MeshBuilder();
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var a = mesh.Vertices[mesh.Indices[i]];
            var b = mesh.Vertices[mesh.Indices[i + 1]];
            var c = mesh.Vertices[mesh.Indices[i + 2]];
            var normal = Vector3.Normalize(Facing(a, b, c));
            builder.Triangle(Flat(a), Flat(b), Flat(c));

            int Flat(Vertex vertex) => builder.Corner(vertex with { Normal = normal });
        }

        return builder.ToMesh();
    }

    private static Vector3 Facing(Vertex a, Vertex b, Vertex c) =>
        Vector3.Cross(b.Position - a.Position, c.Position - a.Position);

    private MeshBuilder Add(Mesh mesh, Matrix4x4 placement, Func<Vertex, Vertex> paint)
    {
        if (!Matrix4x4.Invert(placement, out var inverse))
            return this;

        var forNormals = Matrix4x4.Transpose(inverse);
        int first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            vertices.Add(paint(vertex) with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
            });
        }

        // A mirror image turns every triangle inside out.
        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        var source = mesh.Indices;
        for (int i = 0; i < source.Length; i += 3)
            indices.AddRange((ReadOnlySpan<int>)[first + source[i], first + source[i + second], first + source[i + third]]);

        return this;
    }
}
