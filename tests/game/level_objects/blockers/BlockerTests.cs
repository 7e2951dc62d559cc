/*
 * Tests the things that stand in the crowd's way: cages, ally platforms and towers, and hexagon
 * walls, together with the captives and allies to be won from them. A test either calls Hit
 * directly on a game whose run has not started, which makes the number of hits exact, or lets a
 * running crowd deal with the blocker. Retries inside a test check that a blocker is restored for
 * its next life.
 */
using Game.Scripts.Behaviours;
using Yearmarch.Game.LevelObjects.Blockers;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Flow;
using Yearmarch.Game.Tests.Run.Crowd;

namespace Yearmarch.Game.Tests.LevelObjects.Blockers;

public sealed class BlockerTests
{
    /// <summary>
    /// A cage of health n shows n - 1 hit states and breaks at hit n. The last state before
    /// breaking varies: Hit_2 for health 2 and 3, Hit_3 for health 4.
    /// </summary>
    [Theory]
    [InlineData(2, "Hit_2")]
    [InlineData(3, "Hit_1 Hit_2")]
    [InlineData(4, "Hit_1 Hit_2 Hit_3")]
    public void ACageShowsHowNearItIsToBreaking(int health, string states)
    {
        using var game = new TestGame(Crowds.Of(1, placements: CageLine(health, captives: 0)));
        var cage = Scene.Require<Cage>();

        foreach (string state in states.Split(' '))
        {
            cage.Hit();
            Assert.Equal((state, true), (cage.animator.State, cage.collider.Enabled));
        }

        cage.Hit();
        Assert.False(cage.collider.Enabled);
    }

    /// <summary>
    /// The crowd starts as one: 3 captives make 4, but 50 make 7, so just six of those join.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(50, 7)]
    public void ACageFreesItsCaptivesOnceInEachOfItsLives(int captives, int crowd)
    {
        using var game = Crowds.Of(1, placements: CageLine(1, captives)).Running();
        game.RunTo(50);
        Assert.Equal(crowd, Spawner.I.GetCount());

        game.Retry();
        game.StartRun();
        game.RunTo(50);
        Assert.Equal(crowd, Spawner.I.GetCount());
    }

    [Fact]
    public void AnAllyJumpsOffItsBrokenPlatformAndIsBackOnItAfterARetry()
    {
        using var game = new TestGame(
            Crowds.Of(1, placements: """{ "at": 30, "x": 4, "put": "ally_platform", "allyPlatform": 5 }"""));
        for (int life = 0; life < 2; life++)
        {
            var platform = Scene.FindAll<AllyPlatform>().Single(found => found.model is not null);
            platform.Hit();
            platform.Hit();
            // A hit costs 2 here, so health goes 5, 3, 1 and the third hit breaks the platform.
            Assert.Equal((1, true), (platform.health, platform.platform.IsActive));

            platform.Hit();
            game.Run(4);
            Assert.Equal(2, Spawner.I.GetCount());
            game.Retry();
        }
    }

    /// <summary>
    /// Level 10 costs 20, but level 30 costs 50 and not 60, so the loss is capped. By fire power, a
    /// crowd of one takes 1 even at level 30.
    /// </summary>
    [Theory]
    [InlineData(10, false, 20)]
    [InlineData(30, false, 50)]
    [InlineData(30, true, 1)]
    public void ATowerLosesTwiceTheLevelOrTheCrowdsFirePower(int level, bool byFirePower, int loss)
    {
        using var game = new TestGame(
            Crowds.Of(1, animated: true).WithSaved("levelCount", level).WithRemote("TowerShouldAffectByFirePower", byFirePower));
        var tower = Scene.FindAll<AllyPlatform>().First(found => found.health == 300);

        tower.Hit();

        Assert.Equal(300 - loss, tower.health);
    }

    /// <summary>
    /// A health of 9000 outlasts six seconds of fire from one member, so the crowd meets a standing
    /// blocker; a health of 2 is shot away in time.
    /// </summary>
    [Theory]
    [InlineData(""" "put": "cage", "cage": 9000 """, true)]
    [InlineData(""" "put": "ally_platform", "allyPlatform": 9000 """, true)]
    [InlineData(""" "put": "hexagon_wall", "breakableHexagonObstacle": 9000 """, true)]
    [InlineData(""" "put": "hexagon_wall", "breakableHexagonObstacle": 2 """, false)]
    public void OnlyABlockerThatStillStandsKills(string blocker, bool kills)
    {
        using var game = Crowds.Of(1, placements: $$"""{ "at": 40, {{blocker}} }""").Running();

        game.Run(6);

        Assert.Equal(kills, GameControl.I.HasFailed);
    }

    [Fact]
    public void AWallCracksDeeperAtEachHitAndFallsWhenTheLastCrackHasSpread()
    {
        using var game = new TestGame(Crowds.Of(1, placements: """{ "at": 40, "put": "hexagon_wall", "breakableHexagonObstacle": 4 }"""));
        var wall = Scene.Require<BreakableHexagonObstacle>();

        // Four hits divide the way from 0.7 to 0.95 into steps of 0.0625. The half second lets a
        // crack spread, and the collider is checked before the hit because it is off after the
        // fourth.
        foreach (float crack in new[] { 0.7625f, 0.825f, 0.8875f, 0.95f })
        {
            Assert.True(wall.collider.Enabled);
            wall.Hit();
            game.Run(0.5f);
            Assert.Equal(crack, wall.shaderMaterialValue, 0.0001f);
        }

        Assert.Equal((false, false), (wall.canHit, wall.collider.Enabled));
    }

    [Fact]
    public void AWallOfPlatformsCanBeHitOnlyFromNearby()
    {
        using var game = Crowds.Of(20, placements: """{ "at": 60, "put": "ally_platform_wall" }""").Running();
        var middle = Scene.Require<WallObstacleParent>().platforms[1];

        // At 34 the wall is still 26 away and untouched; by 55 the middle platform is gone, before
        // the crowd arrives.
        game.RunTo(34);
        Assert.Equal(12, middle.health);
        game.RunTo(55);
        Assert.False(middle.platform.IsActive);
    }

    [Fact]
    public void AThrownCaptiveLandsFacesTheCrowdAndWaitsToBeCollected()
    {
        using var game = new TestGame(Crowds.Of(1, placements: """{ "at": 40, "x": 4, "put": "collectibleEnemy" }"""));
        var captive = Scene.Require<CollectableEnemy>();
        var spot = Spawner.I.Node.Position + Vector3.Forward * 20;

        captive.Fly(spot);
        game.Run(4);
        Assert.Equal(0, Vector3.Distance(spot, captive.Node.Position), 0.01f);
        Assert.Equal(-1, captive.Node.Forward.Z, 0.01f);

        game.StartRun();
        // The captive was placed at 40, so a second member by 25 shows that it was collected where
        // it landed.
        game.RunTo(25);
        Assert.Equal(2, Spawner.I.GetCount());
    }

    private static string CageLine(int health, int captives) =>
        $$"""{ "at": 40, "put": "cage", "cage": { "health": {{health}}, "numberOfCollectible": {{captives}} } }""";
}
