namespace Yearmarch.Engine.Navigation;

/// <summary>A rectangle of walkable ground, seen from above: x and z of the world are x and y here.</summary>
public readonly record struct Patch
{
    /// <summary>Patches that come this close are joined.</summary>
    private const float Seam = 0.05f;

    private readonly Vector2 center;
    private readonly Vector2 forward;
    private readonly Vector2 half;

    /// <summary>A patch of a width and a length, whose length runs along the yaw in degrees.</summary>
    public Patch(Vector3 center, Vector2 size, float yaw = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        this.center = new Vector2(center.X, center.Z);
        forward = new Vector2(sin, cos);
        half = Vector2.Abs(size) / 2;
    }

    private Vector2 Right => new(forward.Y, -forward.X);

    internal Vector2 Nearest(Vector2 point)
    {
        var local = ToLocal(point);
        var inside = Vector2.Clamp(local, -half, half);
        return inside == local ? point : ToWorld(inside);
    }

    /// <summary>The part of a straight way that lies on the patch, as shares of its length.</summary>
    internal bool Covers(Vector2 from, Vector2 to, out float enter, out float exit)
    {
        var start = ToLocal(from);
        var way = ToLocal(to) - start;
        (enter, exit) = (0, 1);
        return Clip(start.X, way.X, half.X + Seam, ref enter, ref exit)
            && Clip(start.Y, way.Y, half.Y + Seam, ref enter, ref exit);
    }

    /// <summary>A point in the middle of what two patches share, if they meet.</summary>
    internal Vector2? DoorTo(in Patch other)
    {
        var sum = EdgesOn(other) + other.EdgesOn(this);
        return sum.Z > 0 ? new Vector2(sum.X, sum.Y) / sum.Z : null;
    }

    /// <summary>
    /// The sum of the middles of those pieces of its edges that lie on the other patch, with their number as z.
    /// </summary>
    private Vector3 EdgesOn(in Patch other)
    {
        ReadOnlySpan<Vector2> corners = [half, half with { X = -half.X }, -half, half with { Y = -half.Y }, half];
        var sum = Vector3.Zero;
        for (var i = 0; i < 4; i++)
        {
            var (from, to) = (ToWorld(corners[i]), ToWorld(corners[i + 1]));
            if (other.Covers(from, to, out var enter, out var exit))
                sum += new Vector3(Vector2.Lerp(from, to, (enter + exit) / 2), 1);
        }

        return sum;
    }

    private static bool Clip(float start, float way, float limit, ref float enter, ref float exit)
    {
        if (way == 0)
            return MathF.Abs(start) <= limit;

        var (low, high) = ((-limit - start) / way, (limit - start) / way);
        enter = MathF.Max(enter, MathF.Min(low, high));
        exit = MathF.Min(exit, MathF.Max(low, high));
        return enter <= exit;
    }

    private Vector2 ToLocal(Vector2 point) => new(Vector2.Dot(point - center, Right), Vector2.Dot(point - center, forward));

    private Vector2 ToWorld(Vector2 local) => center + Right * local.X + forward * local.Y;
}
