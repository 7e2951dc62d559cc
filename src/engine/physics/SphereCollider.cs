namespace Yearmarch.Engine.Physics;

/// <summary>A ball that grows with the largest of its node's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override Solid Place(Vector3 center, Vector3 right, Vector3 up, Vector3 forward)
    {
        var scaleSquared = MathF.Max(right.LengthSquared(), MathF.Max(up.LengthSquared(), forward.LengthSquared()));
        return Solid.Sphere(center, Radius * MathF.Sqrt(scaleSquared));
    }
}
