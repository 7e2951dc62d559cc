/*
 * Triangulates an outline by clipping ears from a shrinking list of point indices. Fill first adds
 * one vertex per point, then orders the list counter-clockwise, because IsEar reads a positive
 * turn as convex. Vertex indices keep the order of the points, so reversing the list does not
 * disturb them.
 */
namespace Yearmarch.Engine.Graphics;

/// <summary>Fills flat outlines, which may be concave but may not cross themselves.</summary>
internal static class Outline
{
    public static float SignedArea(Vector2[] points) =>
        points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum() / 2;

    /// <summary>Adds the triangles that cover the outline, by clipping one ear after another.</summary>
    public static void Fill(MeshBuilder builder, Vector2[] points, Func<int, Vertex> vertexAt)
    {
        int[] corners = [.. Enumerable.Range(0, points.Length).Select(i => builder.Corner(vertexAt(i)))];
        var left = Enumerable.Range(0, points.Length).ToList();
        if (SignedArea(points) < 0)
            left.Reverse();

        while (left.Count >= 3)
        {
            // When no ear is found this yields 0 and that corner is clipped anyway, so each pass
            // shortens the list and the loop ends.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            var (a, b, c) = Around(ear);
            builder.Triangle(corners[a], corners[b], corners[c]);
            left.RemoveAt(ear);
        }

        (int, int, int) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Around(i);
            // A straight corner also passes; its triangle has no area and the builder drops it.
            return Turn(a, b, c) >= 0
                && !left.Any(p => p != a && p != b && p != c && Turn(a, b, p) > 0 && Turn(b, c, p) > 0 && Turn(c, a, p) >= 0);
        }

        float Turn(int a, int b, int c) => Vector2.Cross(points[b] - points[a], points[c] - points[a]);
    }
}
