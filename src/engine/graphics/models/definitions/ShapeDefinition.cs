namespace Yearmarch.Engine.Graphics;

/// <summary>One line of a model: a solid or another model, with its place, its paint and its copies.</summary>
internal sealed class ShapeDefinition
{
    private readonly Lazy<Mesh?> solid;

    // A solid never changes, so two threads may as well both build it: a lock for each line of a model cost more.
    public ShapeDefinition() => solid = new(BuildSolid, LazyThreadSafetyMode.PublicationOnly);

    public Extent? Box { get; init; }

    public Extent? Sphere { get; init; }

    public Extent? Dome { get; init; }

    public Vector2? Capsule { get; init; }

    public Vector2? Cylinder { get; init; }

    public Vector2? Band { get; init; }

    public Vector2? Cone { get; init; }

    public Vector2? Torus { get; init; }

    public Vector3? Wedge { get; init; }

    public Vector2[]? Lathe { get; init; }

    public float[][]? Tube { get; init; }

    public Vector2[]? Extrude { get; init; }

    public string? Use { get; init; }

    public float Bevel { get; init; }

    public Vector2? Taper { get; init; }

    /// <summary>The radius of the top of a cylinder or a band, when it differs from its foot's.</summary>
    public float? Top { get; init; }

    public float Depth { get; init; } = 0.1f;

    public float Arc { get; init; } = 360;

    public int? Sides { get; init; }

    public bool Flat { get; init; }

    public Vector3 At { get; init; }

    public Vector3 Turn { get; init; }

    public Extent Scale { get; init; } = new(Vector3.One);

    public string Color { get; init; } = "white";

    public Dictionary<string, string> Colors { get; init; } = [];

    public bool Tint { get; init; }

    public bool Glow { get; init; }

    public string? Bone { get; init; }

    public bool Mirror { get; init; }

    public int Repeat { get; init; } = 1;

    public Vector3 Step { get; init; }

    public int Ring { get; init; } = 1;

    public int KindsGiven =>
        new object?[] { Box, Sphere, Dome, Capsule, Cylinder, Band, Cone, Torus, Wedge, Lathe, Tube, Extrude, Use }
            .Count(kind => kind is not null);

    public static Matrix4x4 Placement(Vector3 at, Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z) * Matrix4x4.CreateTranslation(at);
    }

    /// <summary>Where the shape and each of its repeats stand, before mirroring.</summary>
    public IEnumerable<Matrix4x4> Placements() =>
        from repeat in Enumerable.Range(0, Repeat)
        from ring in Enumerable.Range(0, Ring)
        select Matrix4x4.CreateScale(Scale.Value) * Placement(At + Step * repeat, Turn)
            * Matrix4x4.CreateRotationY(MathF.Tau * ring / Ring);

    /// <summary>The solid at the origin, built once however often the line is used, or null when it describes none.</summary>
    public Mesh? Solid() => solid.Value;

    private Mesh? BuildSolid()
    {
        var built = this switch
        {
            { Box: { } box } => Solids.Box(box.Value, Bevel, Taper),
            { Sphere: { } radii } => Stretched(Solids.Sphere(1, SidesFor(radii.Largest)), radii),
            { Dome: { } radii } => Stretched(Solids.Dome(1, SidesFor(radii.Largest), Arc), radii),
            { Capsule: { } size } => Solids.Capsule(size.X, size.Y, SidesFor(size.X)),
            { Cylinder: { } size } => Solids.Cylinder(size.X, size.Y, Top ?? size.X, SidesFor(size.X), Bevel, Arc),
            { Band: { } size } => Solids.Band(size.X, size.Y, Top ?? size.X, SidesFor(size.X)),
            { Cone: { } size } => Solids.Cylinder(size.X, size.Y, 0, SidesFor(size.X), 0, Arc),
            { Torus: { } size } => Solids.Torus(size.X, size.Y, SidesFor(size.X), Arc),
            { Wedge: { } size } => Solids.Wedge(size),
            { Lathe: { Length: >= 2 } profile } => Solids.Lathe(profile, SidesFor(profile.Max(point => point.X)), Arc),
            { Tube: { Length: >= 2 } path } when path.All(point => point.Length == 4) =>
                Solids.Tube([.. path.Select(point => new Vector4(point))], SidesFor(path.Max(point => point[3]))),
            { Extrude: { Length: >= 3 } outline } => Solids.Extrusion(outline, Depth),
            _ => null,
        };
        return Flat && built is not null ? MeshBuilder.Faceted(built) : built;
    }

    private static Mesh Stretched(Mesh unit, Extent radii) =>
        new MeshBuilder().Add(unit, Matrix4x4.CreateScale(radii.Value)).ToMesh();

    private int SidesFor(float radius) => Math.Max(3, Sides ?? Solids.SidesFor(radius));
}
