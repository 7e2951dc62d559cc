/*
 * Exercises the animations of placed objects on a small course, both those started by a button or
 * trigger and those that play by themselves. The moving object is a wall, found through Door, and
 * its position after a known time shows which steps have played and whether they stopped.
 */
using Jop.ObjectPooling;
using Yearmarch.Game.LevelGeneration.Pools;
using Yearmarch.Game.LevelObjects.Obstacles;
using static Yearmarch.Game.Tests.LevelObjects.Obstacles.SmallCourse;

namespace Yearmarch.Game.Tests.LevelGeneration.Triggers;

public sealed class TriggerTests
{
    /// <summary>
    /// Searched anew at every use; Single throws unless exactly one wall is active.
    /// </summary>
    private static Node Door => Scene.FindAll<BasicObstacle>().Single(wall => wall.Node.IsActive).Node;

    [Theory]
    [InlineData("""{ "at": 20, "put": "button", "button": ["door", "nobody"] }""")]
    [InlineData("""{ "at": 20, "put": "trigger", "targetGuidList": ["door"] }""")]
    public void ATriggerPlaysTheStepsOfItsTargetOnce(string trigger)
    {
        using var game = StartOn(trigger + """
            , { "at": 40, "put": "wall", "uid": "door", "animation": { "autoPlay": false, "tweenDataList": [
                { "animationType": "Move", "endValueV3": [0, -3, 0], "duration": 0.4 },
                { "animationType": "Scale", "endValueV3": [2, 1, 1], "duration": 0.4, "isRelative": false,
                  "transitionType": "Join" },
                { "animationType": "None" },
                { "animationType": "LocalMove", "endValueV3": [1, 0, 0], "duration": 0.2 } ] } }
            """);

        game.Twice(() =>
        {
            game.RunTo(15);
            Assert.Equal((0f, 1f), (Door.Position.Y, Door.LocalScale.X));

            game.RunTo(50);
            // Move and the joined Scale run together, None adds nothing, and LocalMove follows: Y
            // -3, scale 2, X 1. A second play would have carried the relative moves further. The
            // unknown target "nobody" does not keep "door" from playing.
            Assert.Equal((1f, -3f, 2f), (Door.Position.X, Door.Position.Y, Door.LocalScale.X));
            Assert.Equal(8, Members);
        });
    }

    [Fact]
    public void AnEndlessMovementEndsWithItsPlacementAndIsNotHandedOnByThePool()
    {
        using var game = StartOn("""
            { "at": 90, "put": "wall", "animation": { "tweenDataList": [
                { "animationType": "Move", "endValueV3": [1, 0, 0], "duration": 1, "loops": -1, "loopType": "Incremental" } ] } }
            """);
        var wall = Door.Require<BasicObstacle>();
        game.Run(3);
        // Each loop lasts a second and adds 1, hence about 3 after three seconds.
        Assert.InRange(wall.Node.Position.X, 3, 3.3f);

        wall.Recycle();
        var reused = PoolManager.Instance.Require<BasicObstacle>("wall").Spawn(Vector3.Zero, Quaternion.Identity);
        reused.InvokeBehaviour();
        game.Run(1);

        Assert.Same(wall, reused);
        // Left running, the old movement would have added about 1 to X by now.
        Assert.Equal(Vector3.Zero, reused.Node.Position);
    }

    [Fact]
    public void AMovementThatPlaysByItselfStopsWhereItIsWhenItsObjectIsSwitchedOff()
    {
        using var game = StartOn("""
            { "at": 90, "put": "wall", "animation": { "tweenDataList": [
                { "animationType": "Move", "endValueV3": [4, 0, 0], "duration": 4 } ] } }
            """);

        game.Twice(() =>
        {
            // Kept in a variable because Door looks for active walls and would throw after the
            // switch-off.
            var door = Door;
            game.Run(2);
            door.SetActive(false);
            game.Run(3);
            // Two of the four seconds were played, so X stays near 2, although the three further
            // seconds would have sufficed to reach 4.
            Assert.InRange(door.Position.X, 2, 2.3f);
        });
    }
}
