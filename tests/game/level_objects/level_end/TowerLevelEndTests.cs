/*
 * Checks the ending where the crowd shoots its way through rows of towers towards a construction
 * site. It covers how rows are laid out and toughened, how the high score is kept, what counts as
 * a win, and how the building is unlocked. Setups come from LevelEnds.Towers with a few remote
 * values changed, and positions are measured from the level end with Ahead, so they hold on turned
 * roads as well.
 */
using Managers;
using Save;
using Yearmarch.Game.LevelObjects.Blockers;
using Yearmarch.Game.LevelObjects.LevelEnd;
using Yearmarch.Game.LevelObjects.Pickups;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Tests.Run.Crowd;

namespace Yearmarch.Game.Tests.LevelObjects.LevelEnd;

public sealed class TowerLevelEndTests
{
    private static Node End => LevelEndEnemyManager.I.Node;

    [Fact]
    public void RowsOfThreeGrowTougherAndTheBoardMarksTheBestRow()
    {
        using var game = new TestGame(LevelEnds.Towers()
            .WithRemote("TowerHealthMultiplier", 1.25f).WithRemote("TowerLevelEndTowerCount", 24)
            .WithSaved("TowerLevelEndHighScore", 4));

        var rows = Scene.FindAll<AllyPlatform>().GroupBy(tower => Ahead(tower.Node))
            .ToDictionary(row => row.Key, row => row.ToList());
        // The first row stands 30 ahead and the others follow every 10, so 24 rows reach 260.
        Assert.Equal(Enumerable.Range(3, 24).Select(row => row * 10), rows.Keys.Order());
        Assert.Equal([2, 2, 2], rows[30].Select(tower => tower.health));
        Assert.Equal((38, 375), (rows[80][0].health, rows[260][0].health));
        // The score is the index of a row counted from 0, so 4 marks the fifth row: 30 + 4 * 10 =
        // 70.
        Assert.Equal(70, Ahead(End.Find("HighScoreBoard")!));
        Assert.Equal(275, Ahead(Scene.Require<TowerLevelEndConstructionArea>().Node));
    }

    [Fact]
    public void AListWithoutANumberMeansTheUsualTowers()
    {
        using var game = new TestGame(LevelEnds.Towers().WithRemote("LevelEndTowerValues", "none"));

        Assert.Equal(300, Scene.FindAll<AllyPlatform>().Max(tower => tower.health));
    }

    /// <summary>
    /// Ten rows have indexes 0 to 9, so a saved 15 cannot be marked; it is reset to 0 and no board
    /// appears.
    /// </summary>
    [Fact]
    public void AHighScoreBeyondTheLastRowIsForgotten()
    {
        using var game = new TestGame(
            LevelEnds.Towers().WithRemote("TowerLevelEndTowerCount", 10).WithSaved("TowerLevelEndHighScore", 15));

        Assert.Equal(0, SaveManager.I.TowerLevelEndHighScore);
        Assert.Null(End.Find("HighScoreBoard"));
    }

    [Fact]
    public void FallingAmongTheTowersWinsWithTheLastBrokenRowAsTheScore()
    {
        // The lone member breaks three weak rows and falls at the fourth. That is still a win past
        // the finish line, and the score is 2, the index of the third row, with no building
        // unlocked.
        using var game = LevelEnds.Towers().WithRemote("LevelEndTowerValues", "2,2,2,9000").Running();

        Assert.True(game.PlaysToAWin());
        Assert.Equal(2, SaveManager.I.TowerLevelEndHighScore);
        Assert.Empty(PlayerData.ConstructionDataStates);
    }

    [Fact]
    public void FallingBeforeTheFinishLineLoses()
    {
        using var game = LevelEnds.Towers().Running();
        game.RunTo(LevelEnds.FinishLine - 4);

        // Takes away the only member 4 short of the line, where a fall is still a loss.
        CrowdController.I.Subtract(1);

        Assert.False(game.PlaysToAWin());
    }

    [Fact]
    public void ReachingTheConstructionUnlocksItOnceHoweverManyCross()
    {
        using var game = LevelEnds.Towers()
            .WithRemote("TowerLevelEndTowerCount", 2).WithRemote("LevelEndTowerValues", "2").Running();
        game.RunTo(LevelEnds.FinishLine + 47);
        // Twenty more join shortly before the site, so that many members cross it. The building
        // must still be saved once and reported once, and the high score must be 0 after the site
        // is reached.
        CrowdController.I.Add(20);

        Assert.True(game.PlaysToAWin());
        game.PressWhenReady("Continue");
        Assert.Contains("You have unlocked a new building.", game.Texts());
        game.PressWhenReady("Claim Building");

        Assert.Equal("""[{"id":"1","level":0}]""", Store.Settings.Get("ConstructionDataStates", ""));
        Assert.Single(game.Sent("village_construction_unlocked"));
        Assert.Equal(0, SaveManager.I.TowerLevelEndHighScore);
    }

    /// <summary>
    /// With the village switched off, getting past the single row still wins, but no building is
    /// offered or saved.
    /// </summary>
    [Fact]
    public void WithoutTheVillageTheRoadStillEndsInAWin()
    {
        using var game = LevelEnds.Towers()
            .WithRemote("TowerLevelEndTowerCount", 1).WithRemote("LevelEndMetaActive", false).Running();

        Assert.True(game.PlaysToAWin());
        game.Run(2);
        game.PressWhenReady("Continue");

        Assert.False(game.IsShown("Claim Building"));
        Assert.Empty(PlayerData.ConstructionDataStates);
    }

    [Theory]
    [InlineData("Left")]
    [InlineData("Right")]
    public void TheTowersAndTheirRoadFollowALevelThatEndsSideways(string turn)
    {
        var level = TestLevel.Of($$"""{ "course": [{ "road": 25 }, { "turn": "{{turn}}" }, { "road": 25 }] }""");
        using var game = TestGame.Running(level, LevelEnds.Towers(level: 30).WithRemote("LevelEndTowerValues", "2"));

        // The distance is taken in the level end's own space, so both turns must give the same
        // 250. In world space it would depend on the direction of the road.
        Assert.Equal(250, Ahead(Scene.Require<TowerLevelEndConstructionArea>().Node));
        Assert.True(game.PlaysToAWin());
        Assert.Single(PlayerData.ConstructionDataStates);
    }

    [Fact]
    public void TowersComeBackWholeAfterARetry()
    {
        using var game = LevelEnds.Towers(members: 10).WithRemote("CollectibleOnTowerEnabled", true).Running();
        // The result is not needed here; the run only has to damage towers and earn some score
        // before the retry.
        game.PlaysToAWin();
        Assert.True(UIManager.I.score.scoreInLevel > 0);

        game.Retry();

        var towers = Scene.FindAll<AllyPlatform>();
        // 22 rows of three make 66 towers, each of which must be visible, solid and healthy again.
        // One collectible per tower also rules out a second one added by the reuse.
        Assert.Equal(66, towers.Count(tower => tower.platform.IsActive && tower.platformCollider.Enabled && tower.health > 0));
        Assert.All(towers, tower => Assert.Single(tower.Node.GetAllInChildren<CollectibleMoney>()));
    }

    /// <summary>
    /// Rounded to a whole number so that small errors from the turned road do not upset exact
    /// comparisons.
    /// </summary>
    private static int Ahead(Node node) => Scalar.RoundToInt(End.ToLocal(node.Position).Z);
}
