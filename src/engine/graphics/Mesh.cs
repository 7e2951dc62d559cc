namespace Yearmarch.Engine.Graphics;

/// <summary>Immutable triangles, shared by all that show them. For corners a, b, c, (b - a) × (c - a) points outwards.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; } = Bounds.Around(vertices.Select(vertex => vertex.Position));
}
