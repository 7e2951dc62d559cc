namespace Yearmarch.Engine.Physics;

/// <summary>A box that turns and scales with its node.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override Solid Place(Vector3 center, Vector3 right, Vector3 up, Vector3 forward) =>
        new(center, right * (Size.X / 2), up * (Size.Y / 2), forward * (Size.Z / 2), 0);
}
