/*
 * Drives navigation agents over floors for set times and checks where they stand. Nodes, agents
 * and areas are never handed the host, so it has to exist before a test makes them; the field sees
 * to that. Tests either register a WalkableArea by hand or lay Walkable floors and bake a
 * NavigationSurface over them. Each agent walks at 5 units a second, from which the expected
 * places and times follow.
 */
namespace Yearmarch.Engine.Tests.Navigation;

public sealed class NavigationTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AnAgentWalksAtItsSpeedOnlyWhileItsAreaIsRegistered()
    {
        var agent = AddAgent(new(0, 2, 0));
        agent.SetDestination(new(40, 0, 0));
        host.Run(1);
        Assert.False(agent.IsOnArea);
        Assert.Equal(0, agent.Node.Position.X);

        var area = NavigationMap.Current.Register(new WalkableArea([new Patch(Vector3.Zero, new(100, 10))]));
        host.Run(1);
        Assert.True(agent.IsOnArea);
        // One second at speed 5 along x. The height stays 2 although the patch lies at 0.
        Assert.InRange(Vector3.Distance(new(5, 2, 0), agent.Node.Position), 0, 0.01f);
        Assert.Equal(1, agent.Node.Forward.X, 0.01f);

        NavigationMap.Current.Remove(area);
        host.Run(1);
        Assert.False(agent.IsOnArea);
        Assert.Equal(5, agent.Node.Position.X, 0.01f);
    }

    [Fact]
    public void ABandOfAgentsGoesRoundTwoCornersWithoutLeavingTheRoad()
    {
        // The floors are 4 by 20 and form a U: up x = 0, across z = 20 to 24 with the long side
        // turned along x, and back down x = 16.
        AddFloor(new(0, 0, 10), 0);
        AddFloor(new(8, 0, 22), 90);
        AddFloor(new(16, 0, 10), 180);
        new Node("surface").Add(new NavigationSurface()).Bake();
        var agents = Enumerable.Range(0, 6).Select(i => AddAgent(new(i * 0.5f - 1.5f, 0, 2))).ToList();
        // The target lies 30 beyond the end of the last floor, so the agents should stop at its
        // edge, at z = 0.
        agents.ForEach(agent => agent.SetDestination(new(16, 0, -30)));

        host.RunUntil(
            () =>
            {
                // The ground inside the U is missing from x = 2 to 14 below z = 20; the bounds
                // allow 0.2 of overhang. The shortest way is about 50 units, or 10 of the 13
                // seconds.
                Assert.DoesNotContain(agents, agent => agent.Node.Position is { X: > 2.2f and < 13.8f, Z: < 19.8f });
                return agents.TrueForAll(agent => agent.Destination is null);
            },
            seconds: 13);
        Assert.All(agents, agent => Assert.InRange(Vector3.Distance(new(16, 0, 0), agent.Node.Position), 0, 0.2f));
    }

    [Fact]
    public void AnAgentWaitsAtAGapUntilTheMissingFloorIsShown()
    {
        AddFloor(new(0, 0, 0), 0);
        // Covers z = 10 to 30 but is hidden before the bake, and nothing is baked again once it is
        // shown.
        var bridge = AddFloor(new(0, 0, 20), 0).Hidden();
        AddFloor(new(0, 0, 40), 0);
        new Node("surface").Add(new NavigationSurface()).Bake();
        var agent = AddAgent(Vector3.Zero);
        agent.SetDestination(new(0, 0, 40));
        host.Run(5);
        // Five seconds would carry the agent 25 units, yet it stands at the near edge. The
        // remaining 30 then take 6 of the 7 seconds.
        Assert.Equal(10, agent.Node.Position.Z, 0.1f);

        bridge.SetActive(true);
        host.Run(7);
        Assert.Equal(40, agent.Node.Position.Z, 0.11f);
    }

    private static NavigationAgent AddAgent(Vector3 position) =>
        new Node("agent") { Position = position }.Add(new NavigationAgent { Speed = 5 });

    private static Node AddFloor(Vector3 position, float yaw) =>
        new Node("floor") { Position = position, Euler = new(0, yaw, 0) }.Add(new Walkable { Size = new(4, 20) }).Node;
}
