using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.Run.Crowd;

namespace Yearmarch.Game.Tests.LevelObjects.Enemies;

public sealed class EnemyTests
{
    public static TheoryData<string> Kinds =>
    [
        "enemy_single", "enemy_level_end", "enemy_bigEnemy", "enemy_armored", "enemy_basic_new", "enemy_carrier",
        "enemy_mage", "enemy_shooter", "enemy_ninja", "enemy_mummy", "enemy_robot",
    ];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_crowd_shoots_each_kind_down_and_finds_it_whole_again_after_a_retry(string kind)
    {
        using var game = TestGame.Running($$"""{ "put": "{{kind}}", "at": 70, "yaw": 180 }""");
        var enemy = Scene.Require<EnemyBase>();
        float health = enemy.hitPoints;
        for (int attempt = 0; attempt < 2; attempt++)
        {
            Assert.Equal((health, false, true), (enemy.hitPoints, enemy.IsDying, enemy.Node.IsActive));
            Spawner.I.AddNewStack(40, Vector3.Zero, false);
            game.RunUntil(() => enemy.IsDying);
            Assert.True(enemy.hitPoints <= 0);

            game.Retry();
            game.StartRun();
        }
    }
}
