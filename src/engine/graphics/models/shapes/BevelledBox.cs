/*
 * Builds the box from 24 vertices: each of its eight corners has three, one facing along each
 * axis. Build adds them corner by corner and axis by axis to an empty builder, and At relies on
 * that order to compute an index. Faces, edge strips and corner triangles then reuse these
 * vertices, and the builder winds them by their normals.
 */
namespace Yearmarch.Engine.Graphics;

/// <summary>Builds a box whose bevels share the corners of its faces, so that light rolls softly over the edges.</summary>
internal static class BevelledBox
{
    private const int Corners = 8;
    private const int Axes = 3;

    public static Mesh Build(Vector3 size, float bevel, Vector2 taper)
    {
        var half = size / 2;
        // Beyond half the shortest side the inset corners would pass each other, so a 2 by 1 by 4
        // box gets at most 0.5.
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var builder = new MeshBuilder();
        for (int corner = 0; corner < Corners; corner++)
        {
            var sign = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            for (int axis = 0; axis < Axes; axis++)
            {
                var normal = Vector3.Zero.WithElement(axis, sign[axis]);
                builder.Corner(Tapered(sign * (half - new Vector3(bevel)) + normal * bevel, normal, size.Y, taper));
            }
        }

        // With no bevel the edges and corners have no area, and the builder drops them.
        for (int corner = 0; corner < Corners; corner++)
        {
            builder.Triangle(At(corner, 0), At(corner, 1), At(corner, 2));
            for (int axis = 0; axis < Axes; axis++)
                AddFaceAndEdge(builder, corner, axis);
        }

        return builder.ToMesh();
    }

    private static void AddFaceAndEdge(MeshBuilder builder, int corner, int axis)
    {
        var (u, v) = ((axis + 1) % Axes, (axis + 2) % Axes);
        var (alongU, alongV, along) = (1 << u, 1 << v, 1 << axis);
        int across = alongU | alongV;
        // Of the four corners round a face just one has both bits clear, so the face is added
        // once.
        if ((corner & across) == 0)
            builder.Face(At(corner, axis), At(corner | alongU, axis), At(corner | across, axis), At(corner | alongV, axis));

        if ((corner & along) == 0)
            builder.Face(At(corner, u), At(corner | along, u), At(corner | along, v), At(corner, v));
    }

    private static int At(int corner, int axis) => corner * Axes + axis;

    private static Vertex Tapered(Vector3 point, Vector3 normal, float height, Vector2 taper)
    {
        // The scale is 1 at the foot and the taper at the top: height 2 and taper 0.5 give a slope
        // of -0.25, and 1 - 0.25 * 2 = 0.5.
        var slope = (taper - Vector2.One) / height;
        var scale = Vector2.One + slope * (point.Y + height / 2);
        float lean = -normal.X * point.X * slope.X - normal.Z * point.Z * slope.Y;
        return new Vertex(
            point * new Vector3(scale.X, 1, scale.Y), Vector3.Normalize(normal + Vector3.UnitY * lean), Color.White);
    }
}
