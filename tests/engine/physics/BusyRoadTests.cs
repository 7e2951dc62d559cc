/*
 * Fills a road with a crowd, swept projectiles, enemies and obstacles, and checks that stepping it
 * allocates no managed memory once it has run for a while. Scatter places the nodes, Member pulls
 * the crowd together, and Mover keeps the other traffic coming round. All of it runs on the test's
 * own thread, the only one that the allocation counter covers.
 */
using Yearmarch.Game.Core.Contacts;

namespace Yearmarch.Engine.Tests.Physics;

public sealed class BusyRoadTests
{
    /// <summary>
    /// The fixed seed gives the same road on each run.
    /// </summary>
    private readonly Random chance = new(1);

    [Fact]
    public void AFullBattleAllocatesNothing()
    {
        using var host = new TestHost();
        Layers.Configure(PhysicsWorld.Current);
        foreach (var node in Scatter(200, Layers.Crowd, length: 4))
            node.Add(new Member(node.Add(new CrowdBody { Capsule = node.Add(new CapsuleCollider()) })));
        foreach (var node in Scatter(500, Layers.Projectile, length: 40))
            node.Add(new SphereCollider { Radius = 0.2f, IsSwept = true }).Node.Add(new Mover(0.7f, 40));
        foreach (var node in Scatter(60, Layers.Enemy, length: 60))
            node.Add(new BoxCollider()).Node.Add(new Mover(0.1f, 60));
        foreach (var node in Scatter(300, Layers.Obstacle, length: 600))
            node.Add(new BoxCollider());
        // A warm-up, so that what is allocated only at first falls outside the measurement. A
        // projectile starting at z = 0 needs 58 steps of 0.7 to pass 40 and be reused.
        host.Run(12);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Lazy: the nodes are made as the caller's loop asks for them, so going through the result
    /// twice would make a second set.
    /// </summary>
    private IEnumerable<Node> Scatter(int count, int layer, float length) => Enumerable.Range(0, count).Select(_ =>
        new Node("thing") { Layer = layer, Position = new(chance.NextSingle() * 10 - 5, 0, chance.NextSingle() * length) });

    private sealed class Member(CrowdBody body) : Component
    {
        protected override void OnPhysicsStep() => body.PullTowards(Vector3.Zero, 0.15f);
    }

    private sealed class Mover(float stride, float length) : Component
    {
        protected override void OnPhysicsStep() => Node.Position += Vector3.UnitZ * stride;

        protected override void OnUpdate()
        {
            if (Node.Position.Z <= length)
                return;

            // Switching off and on around the jump puts the colliders through leaving and
            // rejoining the world, so the measurement covers reuse as well as movement.
            Node.SetActive(false);
            Node.Position = Node.Position with { Z = 0 };
            Node.SetActive(true);
        }
    }
}
