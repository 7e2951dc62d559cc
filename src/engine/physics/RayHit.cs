namespace Yearmarch.Engine.Physics;

/// <summary>Where a ray entered a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
