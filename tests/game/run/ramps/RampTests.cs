/*
 * Checks the ramp's supporters, camera and crowd speed on a course whose ramp fills the gap from
 * 25 to 75. One test lets the supporters kill the four enemies; the other kills them before the
 * crowd arrives. Both expect the speed to halve from 10 to 5 on the ramp and to return afterwards.
 */
using Yearmarch.Game.Run.Ramps;
using Yearmarch.Game.Run.Roads;
using Yearmarch.Game.Tests.Run.Crowd;
using static Yearmarch.Game.Tests.LevelObjects.Obstacles.SmallCourse;

namespace Yearmarch.Game.Tests.Run.Ramps;

public sealed class RampTests
{
    private static RampRoad Ramp => Scene.Require<RampRoad>();

    /// <summary>
    /// Inferred from the follow camera being switched off.
    /// </summary>
    private static bool IsOnRampCamera => !Scene.Require<RoadFollow>().followCam.IsActive;

    [Fact]
    public void SupportersShootTheEnemiesAndCelebrateAndTheCrowdGetsItsSpeedBack()
    {
        using var game = Start();

        game.Twice(() =>
        {
            HoldFire();
            game.RunTo(28);
            ToughEnemies(health: 5);
            Assert.Equal((5f, true, 4), (Speed, IsOnRampCamera, Ramp.enemies.Count));

            game.RunUntil(() => Ramp.enemies.Count == 0, seconds: 6);
            // A supportManCount of 3 yields six supporters. The crowd still has its eight members.
            Assert.Equal((10f, false, 8, 6), (Speed, IsOnRampCamera, Members, Ramp.supportManList.Count));
            Assert.All(Ramp.supportManList, supporter => Assert.True(supporter.animator.GetBool("Victory")));
        });
    }

    [Fact]
    public void ARampClearedFromAfarSlowsTheCrowdOnlyUntilItLeavesAndItsSupportersQueueUp()
    {
        using var game = Start();
        game.Step(5);
        ToughEnemies().ForEach(enemy => enemy.Die());

        // At 70 the crowd is still on the ramp, so it stays slow although no enemy lives; at 80 it
        // has left.
        game.RunTo(70);
        Assert.Equal(5, Speed);

        game.RunTo(80);
        Assert.Equal((10f, false), (Speed, IsOnRampCamera));
        var file = Ramp.supportManList.FindAll(supporter => supporter.isRightSide);
        Assert.All(file, supporter => Assert.True(supporter.isStopped));
        // First to third is two places, so supporters queue about one unit apart.
        Assert.InRange(file[0].Node.Position.Z - file[2].Node.Position.Z, 1.5f, 2.5f);
    }

    private static TestGame Start() => (Crowds.Of(8) with
    {
        Level = TestLevel.Of("""
            { "course": [{ "road": 25 }, { "gap": 50, "objects": [
                { "at": 0, "put": "road_ramp", "rampRoad": { "supportManCount": 3 } },
                { "at": 40, "put": "enemy_single", "yaw": 180, "grid": [4, 1] } ] }, { "road": 100 }] }
            """),
    }).Running();
}
