namespace Yearmarch.Engine.Physics;

/// <summary>A capsule that stands along its node's up axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2;

    private protected override Solid Place(Vector3 center, Vector3 right, Vector3 up, Vector3 forward)
    {
        var radius = Radius * MathF.Sqrt(MathF.Max(right.LengthSquared(), forward.LengthSquared()));
        var upScale = up.Length();
        var halfSpine = Height / 2 * upScale - radius;
        return new Solid(center, default, halfSpine > 0 ? up * (halfSpine / upScale) : default, default, radius);
    }
}
