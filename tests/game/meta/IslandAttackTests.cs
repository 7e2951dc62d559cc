using Managers;
using MetaProgression;
using Yearmarch.Game.Meta.Islands;
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Harness;
using static Yearmarch.Harness.Islander;

namespace Yearmarch.Game.Tests.Meta;

public sealed class IslandAttackTests
{
    private static MetaAttackShootManager Battle => Islander.Meta.metaAttackShootManager;

    private static float Gold => UIManager.I.score.gold;

    [Theory]
    [InlineData(3, "town_frost")]
    [InlineData(1, "town_ember")]
    public void AClearedTownPaysOnceAndGivesWayToAWholeOne(int enemyIslands, string next)
    {
        using var game = FlyWith(Veteran());
        Islander.Meta.metaAttackDestroyTownManager.enemyIslandProperties.RemoveRange(enemyIslands, 3 - enemyIslands);
        game.PressWhenReady("Strike");
        for (int i = 0; i < 3; i++)
        {
            game.PressWhenReady("Attack again");
            game.WatchAdvert();
            game.PressWhenReady("Strike");
        }

        game.RunUntil(() => game.CanPress("Victory/No thanks"));
        game.Press("Victory/Claim");
        game.WatchAdvert();
        Assert.False(game.CanPress("Victory/No thanks"));
        game.RunUntil(() => Islander.Meta.state == MetaState.NotVisible);
        Assert.Equal(240 * Islander.Meta.metaUIManager.multiplierBarMeta.barMultiplierValue, Gold);

        game.OpenMap();
        game.FlyToAttack();
        Assert.Equal(4, game.Shown($"{next}/Strike").Count);
        Assert.Contains("Queen Frostine", game.Texts());
    }

    [Fact]
    public void ALostBattleCanBeTriedAgainAndWonByAiming()
    {
        using var game = FlyWith(Veteran(mode: MetaAttackType.Shoot));
        Lose(game);
        game.Press("Try again");
        game.WatchAdvert();
        game.Step();
        Assert.Equal((6, 7), (Battle.SpawnedPlayers.Count, Battle.enemiesInBattle));

        game.AimUntil(() => Battle.enemiesInBattle == 0 || game.IsShown("Defeat"));
        Assert.InRange(Battle.SpawnedPlayers.Count, 3, 6);
        game.PressWhenReady("Victory/No thanks");

        Assert.Equal((60, 2, 1), (Gold, Store.Save.Get("metaAttackLevel", 1), Store.Save.Get("opponentIndex", 0)));
        Assert.Equal(Spawner.I.GetCount(), BodyManager.I.bodies.Count);
        game.PressStart();
        game.RunTo(5);
    }

    [Fact]
    public void GivingUpEndsTheBattleAndKeepsTheOpponentForTheNext()
    {
        var setup = Veteran(mode: MetaAttackType.Shoot);
        setup.Save["metaAttackLevel"] = 9;
        using var game = FlyWith(setup);
        Lose(game);
        int left = Battle.spawnedEnemies.Count;
        game.RunUntil(() => game.CanPress("Give up"));
        Assert.Equal(left, Battle.spawnedEnemies.Count);

        game.Press("Give up");
        game.FlyToAttack();

        Assert.Equal((0, 6, 16), (Gold, Battle.SpawnedPlayers.Count, Battle.enemiesInBattle));
        Assert.Contains("Baron Brimble", game.Texts());
    }

    [Fact]
    public void TheLastSoldierFallingWithTheLastEnemyIsAVictory()
    {
        using var game = FlyWith(Veteran(mode: MetaAttackType.Shoot));
        Battle.enemiesInBattle = Battle.SpawnedPlayers.Count;
        AimAway(game);
        game.RunUntil(() => Battle.SpawnedPlayers.Count == 0);
        game.Run(4);

        Assert.True(game.IsShown("Victory"));
        Assert.False(game.IsShown("Defeat"));
    }

    private static TestGame FlyWith(GameSetup setup)
    {
        var game = new TestGame(setup);
        game.OpenMap();
        game.BuyBuildings(1);
        game.FlyToAttack();
        return game;
    }

    private static void AimAway(TestGame game) => game.Drag(new Vector2(540, 1400), new Vector2(1070, 1900));

    private static void Lose(TestGame game)
    {
        AimAway(game);
        game.RunUntil(() => game.CanPress("Try again"));
    }
}
