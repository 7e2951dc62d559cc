namespace Yearmarch.Engine.Graphics;

/// <summary>A lens at a place in the world, for a picture of a given shape.</summary>
public readonly struct Viewpoint
{
    private readonly Vector2 halfExtent;

    /// <param name="aspect">The picture's width over its height.</param>
    public Viewpoint(Vector3 position, Quaternion rotation, Lens lens, float aspect)
    {
        Position = position;
        Lens = lens;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        halfExtent = lens.HalfExtent(aspect);
    }

    public Vector3 Position { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public Lens Lens { get; }

    /// <summary>From the world to clip space, with depth from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 WorldToClip => Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up) * (Lens.IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * halfExtent.X, 2 * halfExtent.Y, Lens.Near, Lens.Far)
        : Matrix4x4.CreatePerspectiveLeftHanded(
            2 * halfExtent.X * Lens.Near, 2 * halfExtent.Y * Lens.Near, Lens.Near, Lens.Far));

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>Whether any of a sphere may be in the picture.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        var offset = center - Position;
        float depth = Vector3.Dot(offset, Forward);
        if (depth + radius < Lens.Near || depth - radius > Lens.Far)
            return false;

        var reach = ExtentAt(depth + radius);
        return MathF.Abs(Vector3.Dot(offset, Right)) - radius <= reach.X
            && MathF.Abs(Vector3.Dot(offset, Up)) - radius <= reach.Y;
    }

    /// <summary>Where a point shows in the picture, from (0, 0) at the top left to (1, 1) at the bottom right.</summary>
    public Vector2 Project(Vector3 point)
    {
        var offset = point - Position;
        var across = new Vector2(Vector3.Dot(offset, Right), -Vector3.Dot(offset, Up));
        return (across / ExtentAt(MathF.Max(DepthOf(point), 0.001f)) + Vector2.One) / 2;
    }

    /// <summary>The point at the given depth that shows at a place in the picture.</summary>
    public Vector3 Unproject(Vector2 place, float depth)
    {
        var across = (place * 2 - Vector2.One) * ExtentAt(depth);
        return Position + Forward * depth + Right * across.X - Up * across.Y;
    }

    private Vector2 ExtentAt(float depth) => Lens.IsOrthographic ? halfExtent : halfExtent * depth;
}
