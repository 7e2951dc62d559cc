using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Yearmarch.Engine.Physics;

/// <summary>
/// Every collider's shape in the world: a box, given by its half edges, grown by a radius and smeared back along the way it came.
/// A sphere has no edges and a capsule one.
/// </summary>
internal readonly record struct Solid(Vector3 Center, Vector3 HalfX, Vector3 HalfY, Vector3 HalfZ, float Radius)
    : ISupportMappable
{
    /// <summary>The way that the shape went to reach its centre.</summary>
    public Vector3 Travel { get; init; }

    public Bounds Bounds
    {
        get
        {
            var reach = Vector3.Abs(HalfX) + Vector3.Abs(HalfY) + Vector3.Abs(HalfZ) + new Vector3(Radius);
            return new Bounds(Vector3.Min(Center, Center - Travel) - reach, Vector3.Max(Center, Center - Travel) + reach);
        }
    }

    public static Solid Sphere(Vector3 center, float radius) => new(center, default, default, default, radius);

    public bool Touches(in Solid other) => GapTo(other) <= 0;

    /// <summary>The distance between the two surfaces; zero or less when they meet.</summary>
    public float GapTo(in Solid other)
    {
        // Between sharp cores the search ends exactly, and about the origin it keeps its precision far down the road.
        var core = this with { Center = Vector3.Zero, Radius = 0 };
        var otherCore = other with { Center = Vector3.Zero, Radius = 0 };
        JVector offset = other.Center - Center;
        var areApart = NarrowPhase.Distance(core, otherCore, JQuaternion.Identity, offset, out _, out _, out _, out var distance);
        return (areApart ? distance : 0) - Radius - other.Radius;
    }

    /// <summary>Where a ray with a unit direction enters the shape. One that starts inside does not.</summary>
    public bool IsEnteredBy(Vector3 origin, Vector3 direction, out float distance)
    {
        var centred = this with { Center = Vector3.Zero, Travel = Vector3.Zero };
        return NarrowPhase.RayCast(centred, (JVector)(origin - Center), (JVector)direction, out distance, out _) && distance > 0;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var point = Center + Facing(HalfX, towards) + Facing(HalfY, towards) + Facing(HalfZ, towards);
        if (Vector3.Dot(Travel, towards) < 0)
            point -= Travel;
        if (Radius > 0 && towards != Vector3.Zero)
            point += Vector3.Normalize(towards) * Radius;
        result = point;
    }

    public void GetCenter(out JVector point) => point = Center;

    private static Vector3 Facing(Vector3 half, Vector3 direction) => Vector3.Dot(half, direction) < 0 ? -half : half;
}
