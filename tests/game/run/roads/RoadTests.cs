/*
 * Drives the crowd over straight roads, corners, forks and gaps, and checks where it and the
 * RoadFollow rig end up. The rig should follow the centre line while the crowd moves sideways up
 * to 4 units from it. Tests steer first, then let RunThroughATurn wait for a change of heading and
 * for the turn to finish, and only then measure. Two of them reload the level to show that reused
 * road pieces carry nothing over.
 */
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Movement;
using Yearmarch.Game.Run.Roads;

namespace Yearmarch.Game.Tests.Run.Roads;

public sealed class RoadTests
{
    private static Node Rig => Scene.Require<RoadFollow>().Node;

    [Fact]
    public void TwoThirdsOfThePlayAreaCrossTheRoadAndItsEdgesHold()
    {
        using var game = TestGame.Running("");

        // These 900 pixels are more than the way from the middle needs, so it is the kerb at -4
        // that stops the crowd. The 720 pixels back must then carry it across nearly 8 units.
        game.Drag(new Vector2(900, 1200), new Vector2(0, 1200));
        game.Step();
        Assert.InRange(game.CrowdPosition.X, -4.01f, -3.5f);

        game.Drag(new Vector2(180, 1200), new Vector2(900, 1200));
        Assert.InRange(game.CrowdPosition.X, 3.5f, 4.01f);
    }

    [Theory]
    [InlineData(-4)]
    [InlineData(4)]
    public void ACrowdThatHugsOneKerbThroughEveryCornerStaysOnTheRoadAndInThePicture(float side)
    {
        using var game = TestGame.Running(TestLevel.Of("""
            { "course": [{ "road": 25 }, { "turn": "Right" }, { "road": 50 }, { "turn": "Right" }, { "road": 50 },
                { "turn": "Right" }, { "road": 100 }, { "turn": "Right" }, { "road": 100 }] }
            """));

        for (int corner = 0; corner < 4; corner++)
        {
            game.SteerTo(side);
            RunThroughATurn(game);
            game.Run(1.4f);
            // A local Z near zero means the crowd is level with the rig along the road, and so has
            // neither run ahead of the camera nor dropped behind.
            Assert.InRange(Rig.ToLocal(MovementController.I.Node.Position).Z, -1.5f, 1.5f);
        }

        // Four right turns make a full circle, so heading and rotation are back at the start.
        // Going 50 to the right and later 100 to the left leaves X at -50.
        Assert.Equal(MovementController.Direction.Forward, MovementController.I.currentDir);
        Assert.InRange(Rig.Position.X, -50.3f, -49.7f);
        Assert.InRange(Rig.Rotation.DegreesTo(Quaternion.Identity), 0, 0.1f);
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(13, 1)]
    [InlineData(10, 0.5f)]
    [InlineData(10, 3)]
    public void AtAnySpeedEachTurnOfAForkEndsOnTheCentreLine(float speed, float pace)
    {
        using var game = TestGame.Running(TestLevel.Of("""{ "course": [{ "fork": 50 }, { "road": 100 }] }"""));
        (MovementController.I.forwardSpeed, MovementController.I.forwardSpeedMultiplier) = (speed, pace);
        game.SteerTo(-2);

        // Out along the left arm, up the branch, back in, and on along the joined road.
        foreach (var (axis, centreLine) in new[] { (2, 30.5f), (0, -46), (2, 91.5f), (0, 0) })
        {
            RunThroughATurn(game);
            // The tolerance grows with pace: 0.9 at a pace of 3, otherwise 0.3.
            Assert.Equal(centreLine, (Rig.Position - LevelGenerationManager.LevelOrigin)[axis], 0.3f * MathF.Max(pace, 1));
        }
    }

    [Fact]
    public void AChangeOfSpeedAtACornerNeitherSkipsTheTurnNorRepeatsIt()
    {
        var level = TestLevel.Of("""{ "course": [{ "road": 25 }, { "turn": "Right" }, { "road": 50 }] }""");
        using var game = TestGame.Running(level);
        var crowd = MovementController.I;
        crowd.forwardSpeed = 4;
        game.RunTo(25);

        // Three fast frames carry the crowd over the corner before it slows again. A skipped turn
        // would leave the yaw at 0, a repeated one would make it 180.
        crowd.forwardSpeed = 10;
        game.Step(3);
        crowd.forwardSpeed = 4;
        game.Run(4);

        Assert.Equal((90, 90), (MathF.Round(Rig.Euler.Y), MathF.Round(crowd.Node.Euler.Y)));
    }

    [Fact]
    public void ACrowdDraggedFarAheadInATurnStillTakesTheNextOne()
    {
        using var game = TestGame.Running(TestLevel.Of("""{ "course": [{ "road": 25 }, { "fork": 50 }, { "road": 100 }] }"""));
        game.SteerTo(-4);
        game.RunUntil(() => MovementController.I.currentDir == MovementController.Direction.Left);

        game.Drag(new Vector2(1070, 1200), new Vector2(10, 1200), frames: 4);
        game.RunTo(160);

        // Missing the next turn would carry the crowd on along the arm, far outside this range.
        Assert.InRange(game.CrowdPosition.X, -4.5f, 4.5f);
    }

    [Fact]
    public void EitherBranchLeadsBackToTheRoadAlsoOnAReusedJunction()
    {
        using var game = TestGame.Running(TestLevel.Of("""
            { "course": [{ "fork": 50, "left": [{ "at": 30, "put": "gate", "scale": 2, "gate": "+3" }],
                "right": [{ "at": 30, "put": "gate", "scale": 2, "gate": "+8" }] }, { "road": 50 }] }
            """));

        // A crowd of one plus the left gate's 3 gives 4, plus the right gate's 8 gives 9. The last
        // round goes left again after a right turn, on a junction that has been used both ways.
        foreach (var (x, count) in new[] { (-0.3f, 4), (0.3f, 9), (-4, 4) })
        {
            game.SteerTo(x);
            game.RunTo(125);

            Assert.Equal(count, Spawner.I.GetCount());
            Assert.InRange(Rig.Position.X, -0.3f, 0.3f);
            // The side taken decides which barricade has its threshold raised: the first for
            // right, the second for left.
            Assert.All(Scene.FindAll<TRoad>(), junction => Assert.Equal(
                (x > 0, x < 0),
                (junction.hologramBarricadeObjectRenderer.Threshold > 0,
                    junction.hologramBarricadeObject2Renderer.Threshold > 0)));
            game.Retry();
            game.StartRun();
        }
    }

    [Fact]
    public void AGapIsCutAcrossAJointAndIsGoneInTheNextLevel()
    {
        using var game = new TestGame(new GameSetup { Level = TestLevel.Road() });
        var pit =
            new Node("Pit") { Position = LevelGenerationManager.LevelOrigin.WithZ(LevelGenerationManager.LevelOrigin.Z + 24) };
        var (start, end) = (pit.Child("Start", Vector3.Back * 4), pit.Child("End", Vector3.Forward * 4));
        // The pit runs from 20 to 28. The small margin keeps vertices that lie exactly on a cut
        // from counting as inside.
        var (from, to) = (start.Position.Z + 0.01f, end.Position.Z - 0.01f);

        var slicer = pit.Add(
            new RoadMeshSlicer { obstacleTransform = pit, planeStartPos = start, planeEndPos = end, dontSliceRoadSides = true });
        var deck = Assert.IsType<MeshRenderer>(RoadMeshSlicer.FindClosestRoad(start)?.roadRenderer);
        var (lower, upper) = slicer.Slice(start.Position, Vector3.Forward, deck);
        Assert.Equal((20, 20), (MathF.Round(lower.Bounds.Max.Z), MathF.Round(upper.Bounds.Min.Z)));

        game.Run(2.1f);
        // The slicer has by now cut the deck on its own, while dontSliceRoadSides leaves the side
        // whole.
        Assert.Equal((false, true), (Covers(road => road.roadRenderer), Covers(road => road.side1Renderer)));

        game.Retry();
        // Also proves that an uncut deck has vertices in this range, without which the check above
        // would pass for any road.
        Assert.True(Covers(road => road.roadRenderer));

        bool Covers(Func<Road, MeshRenderer?> part) => Scene.FindAll<Road>().Select(part).OfType<MeshRenderer>().Any(renderer =>
            renderer.Mesh.Vertices.ToArray().Select(vertex => renderer.Node.ToWorld(vertex.Position).Z)
                .Any(z => z > from && z < to));
    }

    private static void RunThroughATurn(TestGame game)
    {
        var heading = MovementController.I.currentDir;
        game.RunUntil(() => MovementController.I.currentDir != heading, 30);
        // The heading changes before the rig has settled, so the run goes on for a time scaled to
        // the crowd's pace.
        game.Run(MovementController.I.AtPace(1.6f));
    }
}
