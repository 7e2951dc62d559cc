/*
 * Checks how crowd bodies pack around a root that they are pulled towards. AddMember hangs each
 * body under the root with a Follower that pulls it on each physics step, while Runner moves and
 * turns the root. Calmness and shape are measured in local positions, so the root's own motion
 * drops out.
 */
namespace Yearmarch.Engine.Tests.Physics;

public sealed class CrowdTests
{
    [Theory]
    [InlineData(2, 0.15f)]
    [InlineData(7, 0.15f)]
    [InlineData(30, 0.15f)]
    [InlineData(80, 0.0675f)]
    [InlineData(200, 0.15f)]
    [InlineData(400, 0.15f)]
    public void ACrowdSettlesIntoACalmRoundBlobWhileItsRootRunsAndTurns(int count, float pull)
    {
        using var host = new TestHost();
        var root = new Node("root") { Position = new(40, 0, 900) };
        // Halving the index puts members on the same spot in pairs, so the crowd must also part
        // bodies that coincide exactly.
        var members = Enumerable.Range(0, count).Select(i => AddMember(root, OnRing(i / 2), pull).Node).ToList();
        root.Add(new Runner());
        host.Run(2.5f);

        var largestMove = 0f;
        for (var step = 0; step < 30; step++)
        {
            var before = members.ConvertAll(member => member.LocalPosition);
            host.Step();
            largestMove = MathF.Max(largestMove, members.Zip(before).Max(m => Vector3.Distance(m.First.LocalPosition, m.Second)));
        }

        var spots = members.ConvertAll(member => member.LocalPosition);
        var limit = members[0].Require<CrowdBody>().MaxCrowdRadius;
        // The spacing at which discs of this diameter fill 0.85 of the largest allowed circle:
        // count × (room / 2)² = 0.85 × limit². It is capped at 1, the width of a capsule, so only
        // large crowds are squeezed.
        var room = MathF.Min(1, 2 * limit * MathF.Sqrt(0.85f / count));
        var gaps = spots.Select((a, i) => spots.Where((_, j) => j != i).Min(b => Vector3.Distance(a, b))).ToList();
        Assert.InRange(largestMove, 0, 0.01f);
        Assert.All(gaps, gap => Assert.InRange(gap, 0.75f * room, 1.25f * room));

        var radius = spots.Max(spot => spot.Length());
        Assert.InRange(radius, 0, limit);
        for (var side = 0; side < 16; side++)
            Assert.InRange(spots.Max(spot => Vector3.Dot(spot, OnRing(side) / 1.5f)), radius - 0.7f * room, radius + 0.01f);
    }

    [Fact]
    public void ALoneMemberComesHomeUnlessItIsKinematic()
    {
        using var host = new TestHost();
        var body = AddMember(new Node("root"), new(3, 1, 0), 0.15f);
        body.IsKinematic = true;
        host.Run(1);
        // Its Follower has been pulling all the while, and the position must still be exactly the
        // same.
        Assert.Equal(new(3, 1, 0), body.Node.Position);

        body.IsKinematic = false;
        host.Run(1);
        Assert.InRange(body.Node.Position.Length(), 0, 0.05f);
    }

    /// <summary>
    /// Points on a circle of radius 1.5, each 2.4 radians on from the last.
    /// </summary>
    private static Vector3 OnRing(int place) => new Vector3(MathF.Cos(place * 2.4f), 0, MathF.Sin(place * 2.4f)) * 1.5f;

    private static CrowdBody AddMember(Node root, Vector3 position, float pull)
    {
        var node = root.Child("member", position);
        // Turns off contacts within layer 0, so the spacing measured does not depend on them.
        // Repeating it for each member changes nothing.
        PhysicsWorld.Current.SetLayersTouch(0, 0, false);
        var body = node.Add(new CrowdBody { Capsule = node.Add(new CapsuleCollider()) });
        node.Add(new Follower(body, root, pull));
        return body;
    }

    private sealed class Follower(CrowdBody body, Node root, float pull) : Component
    {
        protected override void OnPhysicsStep() => body.PullTowards(root.Position, pull);
    }

    private sealed class Runner : Component
    {
        protected override void OnUpdate()
        {
            Node.Rotate(new(0, 1, 0));
            Node.Position += Node.Forward * 0.25f;
        }
    }
}
