namespace Yearmarch.Engine.Graphics;

/// <summary>The white solids that models are made of, centred on the origin. Round ones stand along y.</summary>
public static class Solids
{
    /// <summary>How many sides make a circle of this radius look round in a low-poly world.</summary>
    public static int SidesFor(float radius) => radius switch
    {
        < 0.06f => 4,
        < 0.16f => 6,
        < 0.3f => 8,
        < 0.6f => 10,
        < 1.5f => 16,
        _ => 24,
    };

    /// <summary>A box with softened edges, whose top is <paramref name="taper"/> times its base along x and z.</summary>
    public static Mesh Box(Vector3 size, float bevel = 0, Vector2? taper = null) =>
        BevelledBox.Build(size, bevel, taper ?? Vector2.One);

    public static Mesh Sphere(float radius, int sides) =>
        Lathe([.. Arc(radius, 0, -90, 90, Math.Max(3, (sides + 2) / 2))], sides);

    /// <summary>The upper half of a sphere, standing on the origin.</summary>
    public static Mesh Dome(float radius, int sides, float arc = 360) =>
        Lathe([.. Arc(radius, 0, 0, 90, Math.Max(2, (sides + 2) / 4))], sides, arc);

    /// <summary>A capsule whose height includes both caps.</summary>
    public static Mesh Capsule(float radius, float height, int sides)
    {
        float half = MathF.Max(height / 2 - radius, 0.001f);
        int steps = Math.Max(2, sides / 4);
        return Lathe([.. Arc(radius, -half, -90, 0, steps), .. Arc(radius, half, 0, 90, steps)], sides);
    }

    public static Mesh Cylinder(float radius, float height, float topRadius, int sides, float bevel = 0, float arc = 360)
    {
        float half = height / 2;
        Vector2[] profile = bevel > 0
            ? [new(radius - bevel, -half), new(radius, bevel - half), new(topRadius, half - bevel), new(topRadius - bevel, half)]
            : [new(radius, -half), new(topRadius, half)];
        return Lathe(profile, sides, arc);
    }

    /// <summary>Only the outer wall of a cylinder, for a belt or a stripe round something else.</summary>
    public static Mesh Band(float radius, float height, float topRadius, int sides) =>
        Sweep.Revolve([new(radius, -height / 2), new(topRadius, height / 2)], sides, 360, isLoop: false);

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its cross-section.</summary>
    public static Mesh Torus(float radius, float thickness, int sides, float arc = 360)
    {
        var section = Arc(thickness, 0, -180, 180, SidesFor(thickness)).Select(point => point + new Vector2(radius, 0));
        return Sweep.Revolve([.. section], sides, arc, isLoop: true);
    }

    /// <summary>Spins (radius, height) points, listed from the bottom up. A part turn is a sheet centred on the back.</summary>
    public static Mesh Lathe(Vector2[] profile, int sides, float arc = 360) => Sweep.Revolve(arc < 360
        ? profile
        : [profile[0] with { X = 0 }, .. profile, profile[^1] with { X = 0 }], sides, arc, isLoop: false);

    /// <summary>A pipe through (x, y, z, radius) points.</summary>
    public static Mesh Tube(Vector4[] path, int sides) => Sweep.Follow(path, sides);

    /// <summary>A ramp that rises towards +z.</summary>
    public static Mesh Wedge(Vector3 size)
    {
        var half = size / 2;
        var prism = Extrusion([new(-half.Z, -half.Y), new(half.Z, -half.Y), new(half.Z, half.Y)], size.X);
        return new MeshBuilder().Add(prism, Matrix4x4.CreateRotationY(-MathF.PI / 2)).ToMesh();
    }

    /// <summary>An outline in x and y, given a depth along z.</summary>
    public static Mesh Extrusion(Vector2[] outline, float depth)
    {
        var builder = new MeshBuilder();
        float half = depth / 2;
        foreach (var normal in (ReadOnlySpan<Vector3>)[Vector3.UnitZ, -Vector3.UnitZ])
            Outline.Fill(builder, outline, i => new Vertex(new Vector3(outline[i], normal.Z * half), normal, Color.White));

        float winding = MathF.Sign(Outline.SignedArea(outline));
        for (int i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            if (from == to)
                continue;

            var normal = Vector3.Normalize(new Vector3(to.Y - from.Y, from.X - to.X, 0)) * winding;
            builder.Face(Corner(from, half), Corner(to, half), Corner(to, -half), Corner(from, -half));

            int Corner(Vector2 point, float z) => builder.Corner(new Vertex(new Vector3(point, z), normal, Color.White));
        }

        return builder.ToMesh();
    }

    private static IEnumerable<Vector2> Arc(float radius, float height, float fromDegrees, float toDegrees, int steps)
    {
        for (int i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180);
            yield return new Vector2(cos * radius, height + sin * radius);
        }
    }
}
