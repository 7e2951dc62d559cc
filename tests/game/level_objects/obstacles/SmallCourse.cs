using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Movement;
using Yearmarch.Game.Tests.Run.Crowd;

namespace Yearmarch.Game.Tests.LevelObjects.Obstacles;

/// <summary>A real crowd on a small level, for the objects that stand in its way.</summary>
internal static class SmallCourse
{
    public static int Members => Spawner.I.GetCount();

    public static float Speed => MovementController.I.forwardSpeed;

    public static TestGame StartOn(string placements, int members = 8) => Crowds.Of(members, placements: placements).Running();

    /// <summary>Plays the level, and again with the objects that the first run gave back to their pools.</summary>
    public static void Twice(this TestGame game, Action play)
    {
        play();
        game.Retry();
        game.StartRun();
        play();
    }

    public static void HoldFire() => BodyManager.I.bodies.ForEach(body => body.StopShooting());

    /// <summary>The level's enemies short of its end, made too tough for shots to matter.</summary>
    public static List<EnemyBase> ToughEnemies(float health = 100_000)
    {
        List<EnemyBase> enemies =
            [.. Scene.FindAll<EnemyBase>().Where(enemy => enemy.Node.IsActive && enemy.Node.Position.Z < -100)];
        enemies.ForEach(enemy => enemy.SetHealth(health));
        return enemies;
    }
}
