/*
 * Plays the island attacks from the map to their result, both the town to be razed and the
 * shooting battle, and checks gold, progress and the next opponent. FlyWith opens the map, buys a
 * building and flies, so a test begins where the attack does. Battle and Gold read live managers,
 * and the saved values set beforehand choose the attack mode, island and level. Winning, losing,
 * retrying and giving up are then done through the same buttons that a player presses.
 */
using Managers;
using MetaProgression;
using Yearmarch.Game.Meta.Islands;
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Crowd;
using static Yearmarch.Harness.Islander;

namespace Yearmarch.Game.Tests.Meta;

public sealed class IslandAttackTests
{
    private static MetaAttackShootManager Battle => Islander.Meta.metaAttackShootManager;

    private static float Gold => UIManager.I.score.gold;

    /// <summary>
    /// The number is how many towns are kept: with three the next is a different one, and with one
    /// the same town must come back whole.
    /// </summary>
    [Theory]
    [InlineData(3, "town_frost")]
    [InlineData(1, "town_ember")]
    public void AClearedTownPaysOnceAndGivesWayToAWholeOne(int enemyIslands, string next)
    {
        using var game = FlyWith(Veteran());
        // Removes the towns from that index on: 3 removes none, and 1 removes the last two.
        Islander.Meta.metaAttackDestroyTownManager.enemyIslandProperties.RemoveRange(enemyIslands, 3 - enemyIslands);
        game.RazeTown();

        game.RunUntil(() => game.CanPress("Victory/No thanks"));
        game.Press("Victory/Claim");
        game.WatchAdvert();
        Assert.False(game.CanPress("Victory/No thanks"));
        game.RunUntil(() => Islander.Meta.state == MetaState.NotVisible);
        // Read after the screens have closed, so a late second payment would show: at a multiplier
        // of 3 the gold must be exactly 720.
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
        game.LoseBattle();
        game.Press("Try again");
        game.WatchAdvert();
        game.Step();
        // The retry restores both sides in full, six soldiers against seven enemies, whatever the
        // lost battle had left.
        Assert.Equal((6, 7), (Battle.SpawnedPlayers.Count, Battle.enemiesInBattle));

        game.FightBattle();
        Assert.InRange(Battle.SpawnedPlayers.Count, 3, 6);
        game.PressWhenReady("Victory/No thanks");

        Assert.Equal((60, 2, 1), (Gold, Store.Save.Get("metaAttackLevel", 1), Store.Save.Get("opponentIndex", 0)));
        // The battle must not leave extra bodies behind or take any from the crowd, or the run
        // started next would begin with the wrong ones.
        Assert.Equal(Spawner.I.GetCount(), BodyManager.I.bodies.Count);
        game.PressStart();
        game.RunTo(5);
    }

    // The alternate values count damage in tens, so they also show that the enemies keep to its scale.
    [Theory]
    [InlineData("default.json", 0, 2, true)]
    [InlineData("default.json", 1, 4, true)]
    [InlineData("alternate.json", 1, 8, true)]
    [InlineData("alternate.json", 1, 0, false)]
    public void AnIslandsLastBattleIsWonWithSomeUpgrades(string remoteFile, int island, int upgrades, bool isWon)
    {
        var setup = Veteran(mode: MetaAttackType.Shoot) with { RemoteFile = remoteFile };
        (setup.Save["metaIslandIndex"], setup.Save["metaAttackLevel"]) = (island, 5);
        // Both upgrades get the same level. With the alternate values, eight levels win and none
        // lose, so the battle depends on them.
        setup.Save["damageUpgradeLevel"] = setup.Save["rateUpgradeLevel"] = upgrades;
        using var game = FlyWith(setup);
        game.FightBattle();

        Assert.Equal(isWon, Battle.enemiesInBattle == 0);
    }

    [Fact]
    public void OnlyTheActiveIslandsBalloonFlies()
    {
        using var game = new TestGame(Veteran());
        var baskets = Islander.Meta.metaIslandByAges.ConvertAll(island => island.balloonManager.balloonMeshModel);
        game.OpenMap();
        game.BuyBuildings(1);
        game.FillBalloon();
        game.Press("Island screen/Attack");
        game.Run(2);

        // A basket that has left its local origin has flown. Comparing the whole sequence also
        // fixes the number of islands at two.
        Assert.Equal([true, false], baskets.Select(basket => basket.LocalPosition != Vector3.Zero));
    }

    [Fact]
    public void GivingUpEndsTheBattleAndKeepsTheOpponentForTheNext()
    {
        var setup = Veteran(mode: MetaAttackType.Shoot);
        setup.Save["metaAttackLevel"] = 9;
        using var game = FlyWith(setup);
        game.LoseBattle();
        int left = Battle.spawnedEnemies.Count;
        game.RunUntil(() => game.CanPress("Give up"));
        // The enemies left standing must stay as they are while the defeat screen comes up.
        Assert.Equal(left, Battle.spawnedEnemies.Count);

        game.Press("Give up");
        game.FlyToAttack();

        // Giving up pays nothing, and the next flight meets the same opponent with full numbers on
        // both sides.
        Assert.Equal((0, 6, 16), (Gold, Battle.SpawnedPlayers.Count, Battle.enemiesInBattle));
        Assert.Contains("Baron Brimble", game.Texts());
    }

    [Fact]
    public void TheLastSoldierFallingWithTheLastEnemyIsAVictory()
    {
        using var game = FlyWith(Veteran(mode: MetaAttackType.Shoot));
        // With as many enemies as soldiers and no shots landing, both counts reach zero together
        // only if each fallen soldier takes one enemy along.
        Battle.enemiesInBattle = Battle.SpawnedPlayers.Count;
        game.AimAway();
        game.RunUntil(() => Battle.SpawnedPlayers.Count == 0);
        // Leaves time for a result screen to open, so that a defeat shown late would be noticed
        // too.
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
}
