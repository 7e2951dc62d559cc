/*
 * Covers gates that enemy carriers lift, bring towards the crowd and drop. Level writes a hidden
 * "+5" gate with the uid "prize" and, two units beyond it, a row of carriers that name it as their
 * target. The tests halt the crowd, shoot or kill carriers, or run beneath the gate, and read the
 * outcome from its height, its hidden flag and the crowd's count.
 */
using Game.Scripts.Behaviours;
using Yearmarch.Game.LevelObjects.Gates;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Movement;
using static Yearmarch.Game.Tests.LevelObjects.Enemies.Encounters;

namespace Yearmarch.Game.Tests.LevelObjects.CarriedGates;

public sealed class CarriedGateTests
{
    private const string Target = """ "targetGuidList": ["prize"]""";

    private static Gate Gate => Scene.Require<Gate>();

    private static bool IsCarried => Scene.Require<CarriedGateBehaviour>().IsStarted;

    [Fact]
    public void CarriersSpreadOutUnderTheGateCarryItToTheCrowdAndDropItWhenTired() =>
        Twice(Level(carriers: 4), members: 1, game =>
        {
            float start = Gate.Node.Position.Z;
            game.RunUntil(() => IsCarried);
            // With the crowd halted, the gate is not reached before its carriers drop it.
            MovementController.I.forwardSpeed = 0;
            var bearers = Carriers().ConvertAll(carrier => carrier.Node);
            Assert.Equal([-1.5f, -0.77f, 0.77f, 1.5f], bearers.Select(node => MathF.Round(node.Position.X, 2)).Order());
            Assert.Equal(1.8f, Gate.Node.Position.Y, 0.01f);

            game.Run(5);
            Assert.Equal((false, 0), (Gate.isUnknown, Gate.Node.Position.Y));
            // The 4 seconds of timeoutDuration end within the 5 run here. Gate and bearers have
            // covered 20 units, about 5 a second, and stand at the same depth.
            Assert.All([Gate.Node, .. bearers], node => Assert.Equal(start - 20, node.Position.Z, 0.3f));
        });

    [Fact]
    public void ACrowdThatShootsTheCarriersGetsTheGate() =>
        Twice(Level(carriers: 1), members: 20, armed: true, play: game =>
        {
            game.RunUntil(() => IsCarried);
            game.SteerTo(Carriers()[0].Node.Position.X);
            game.RunTo(80);
            // 20 members plus the 5 of the gate.
            Assert.Equal(25, Spawner.I.GetCount());
        });

    [Fact]
    public void TheCrowdPassesUnderAGateThatIsBeingCarried() =>
        Twice(Level(carriers: 2), members: 1, game =>
        {
            game.RunTo(80);
            // Had the +5 been taken, the count would be 6.
            Assert.Equal(1, Spawner.I.GetCount());
        });

    /// <summary>
    /// One survivor of two is enough to lift the gate, whether the other dies after 0.1 or 0.5
    /// seconds. With none left it stays down and is no longer hidden.
    /// </summary>
    [Theory]
    [InlineData(1, 0.1f, true)]
    [InlineData(1, 0.5f, true)]
    [InlineData(2, 0.1f, false)]
    [InlineData(2, 0.5f, false)]
    public void CarriersThatDieOnTheirWayAreNotWaitedFor(int killed, float after, bool rises) =>
        Twice(Level(carriers: 2, at: 38), members: 1, game =>
        {
            game.Run(after);
            Carriers().Take(killed).ToList().ForEach(carrier => carrier.Die());
            game.Run(1.5f);
            Assert.Equal((rises, rises, rises), (IsCarried, Gate.isUnknown, Gate.Node.Position.Y > 0));
        });

    [Fact]
    public void ACarrierThatDiesBeforeItSetsOffDoesNotKeepTheGateDown() =>
        Twice(Level(carriers: 1, at: 38) + "," + Put("enemy_carrier", 150, Target), members: 1, game =>
        {
            // The second carrier starts at 150, too far off to have arrived, and the gate waits
            // for it.
            game.Run(1.5f);
            Assert.False(IsCarried);

            // The largest Z picks that distant carrier; its death ends the waiting.
            Carriers().MaxBy(carrier => carrier.Node.Position.Z)?.Die();
            game.Run(0.3f);
            Assert.True(IsCarried);
        });

    [Fact]
    public void ACarrierWithNoGateRunsLikeAnyEnemy() =>
        Twice(Put("enemy_carrier", 38, "\"x\": 4"), members: 1, game =>
        {
            var carrier = Carriers().Single().Node;
            float start = carrier.Position.Z;
            game.Run(1);
            Assert.InRange(start - carrier.Position.Z, 10, 12.5f);
        });

    private static List<CarrierEnemy> Carriers() => Scene.FindAll<CarrierEnemy>();

    private static string Level(int carriers, float at = 80) =>
        Put("gate_carried", at, """ "uid": "prize", "gate": "?+5", "carriedGate": { "timeoutDuration": 4 }""") + ","
        + Put("enemy_carrier", at + 2, $""" "grid": [{carriers}, 1], {Target}""");
}
