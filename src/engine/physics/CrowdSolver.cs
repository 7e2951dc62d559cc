using System.Runtime.InteropServices;

namespace Yearmarch.Engine.Physics;

/// <summary>
/// Settles the bodies pulled in one step into a round blob. With no momentum, and every move downhill, they come to rest.
/// The full pull acts only outside the circle that the crowd needs; inside it would crush the middle.
/// </summary>
internal sealed class CrowdSolver
{
    private const int Passes = 3;
    private const float Stiffness = 0.25f;
    private const float InnerPull = 0.01f;
    private const float MaxPush = 0.1f;
    private const float RestingMove = 0.001f;

    /// <summary>The share of a circle that loosely packed discs cover.</summary>
    private const float Packing = 0.85f;

    /// <summary>Neighbours are found once a step, this much beyond touching, to allow for the moves of its passes.</summary>
    private const float NeighbourReach = 1.2f;

    /// <summary>How many of its radii inside the circle a body is still pulled in full, which keeps the rim snug.</summary>
    private const float RimInset = 1.2f;

    private const float GoldenAngle = 2.399963f;

    private readonly List<Member> members = [];
    private readonly List<(int A, int B)> neighbours = [];
    private readonly PlaneGrid grid = new();

    public void Pull(CrowdBody body, Vector3 point, float share) => members.Add(new Member(body, point, share));

    public void Solve()
    {
        members.RemoveAll(static member => !member.Body.IsAlive || !member.Body.Node.IsActive || member.Body.IsKinematic);
        if (members.Count == 0)
            return;

        var crowd = CollectionsMarshal.AsSpan(members);
        var (crowdRadius, largestRadius) = Measure(crowd);
        FindNeighbours(crowd, 2 * largestRadius * NeighbourReach);
        for (var pass = 0; pass < Passes; pass++)
        {
            PushApart(crowd);
            foreach (ref var member in crowd)
                member.Advance(crowdRadius);
        }

        foreach (ref var member in crowd)
            member.MoveNode();
        members.Clear();
    }

    private static (float CrowdRadius, float LargestRadius) Measure(Span<Member> crowd)
    {
        var area = 0f;
        var largest = 0f;
        foreach (ref var member in crowd)
        {
            member.ReadNode();
            area += member.Radius * member.Radius;
            largest = MathF.Max(largest, member.Radius);
        }

        var needed = MathF.Sqrt(area / Packing);
        var limit = crowd[0].Body.MaxCrowdRadius;
        var squeeze = needed > limit ? limit / needed : 1;
        foreach (ref var member in crowd)
            member.Radius *= squeeze;
        return (needed * squeeze, largest * squeeze);
    }

    private void FindNeighbours(Span<Member> crowd, float reach)
    {
        neighbours.Clear();
        if (reach <= 0)
            return;

        grid.Reset(crowd.Length, reach);
        for (var i = 0; i < crowd.Length; i++)
            grid.Add(crowd[i].Position, neighbours);
    }

    private void PushApart(Span<Member> crowd)
    {
        foreach (var (i, j) in CollectionsMarshal.AsSpan(neighbours))
        {
            ref var a = ref crowd[i];
            ref var b = ref crowd[j];
            var apart = b.Position - a.Position;
            var distance = apart.Length();
            var overlap = a.Radius + b.Radius - distance;
            if (overlap <= 0)
                continue;

            var direction = distance > 1e-5f ? apart / distance : WayOut(j);
            var push = direction * (overlap * Stiffness);
            a.Push -= push;
            b.Push += push;
        }
    }

    /// <summary>Bodies on the very same spot each leave it in a direction of their own.</summary>
    private static Vector2 WayOut(int member) => new(MathF.Cos(member * GoldenAngle), MathF.Sin(member * GoldenAngle));

    private struct Member(CrowdBody body, Vector3 point, float share)
    {
        public Vector2 Position;
        public Vector2 Push;
        public float Radius;

        private readonly float passShare = share / Passes;
        private Vector3 start;

        public readonly CrowdBody Body => body;

        public void ReadNode()
        {
            start = body.Node.Position;
            Position = new Vector2(start.X, start.Z);
            Radius = body.Capsule.Measure().Radius;
        }

        public void Advance(float crowdRadius)
        {
            var toPoint = new Vector2(point.X, point.Z) - Position;
            var distance = toPoint.Length();
            var outside = distance - MathF.Max(crowdRadius - RimInset * Radius, 0);
            if (outside > 0)
                Position += toPoint * (outside / distance * passShare);

            var push = Push.Length();
            Position += toPoint * (InnerPull * passShare) + (push > MaxPush ? Push * (MaxPush / push) : Push);
            Push = Vector2.Zero;
        }

        public readonly void MoveNode()
        {
            var end = new Vector3(Position.X, float.Lerp(start.Y, point.Y, share), Position.Y);
            if (Vector3.DistanceSquared(start, end) > RestingMove * RestingMove)
                body.Node.Position = end;
        }
    }
}
