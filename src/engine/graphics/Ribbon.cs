/*
 * Draws a strip of quads along a row of points, each quad taking over the last edge of the one
 * before, so that no gap opens where the path bends.
 */
namespace Yearmarch.Engine.Graphics;

/// <summary>A band through a row of points that turns its face to the camera, and changes evenly from start to end.</summary>
internal readonly record struct Ribbon(float StartWidth, float EndWidth, Color StartColor, Color EndColor, bool Additive)
{
    public void Draw(DrawList list, ReadOnlySpan<Vector3> points)
    {
        // A single point has no direction, and EdgeAt would divide 0 by 0 to find its t.
        if (points.Length < 2)
            return;

        var (left, right) = EdgeAt(list.View.Forward, points, 0);
        for (int i = 1; i < points.Length; i++)
        {
            var (nextLeft, nextRight) = EdgeAt(list.View.Forward, points, i);
            list.Add(new Quad(left, nextLeft, nextRight, right), list.View.DepthOf(points[i]));
            (left, right) = (nextLeft, nextRight);
        }
    }

    private (QuadVertex Left, QuadVertex Right) EdgeAt(Vector3 facing, ReadOnlySpan<Vector3> points, int index)
    {
        float t = index / (points.Length - 1f);
        var along = points[Math.Min(index + 1, points.Length - 1)] - points[Math.Max(index - 1, 0)];
        var side = Vector3.Cross(along, facing);
        // The floor under the length gives a side of zero, not NaN, where neighbouring points
        // coincide or the path runs straight along the view.
        side *= float.Lerp(StartWidth, EndWidth, t) / 2 / MathF.Max(side.Length(), 1e-6f);
        uint color = QuadVertex.Pack(Color.Lerp(StartColor, EndColor, t), Additive);
        return (
            new QuadVertex(points[index] - side, Atlas.Coordinates((int)Stamp.Beam, 0.5f, 0), color, 0),
            new QuadVertex(points[index] + side, Atlas.Coordinates((int)Stamp.Beam, 0.5f, 1), color, 0));
    }
}
