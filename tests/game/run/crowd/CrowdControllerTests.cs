/*
 * Runs a crowd into gates, finish zones and losses, and checks the count, the year and whether the
 * level ends as a win or a failure. Crowds builds the setup and starts the run; each test then
 * advances the game by distance or time, or changes the singletons directly to reach a state
 * without playing up to it. A lost run is recognised by its analytics events, since isLevelEnded
 * is true after a win as well.
 */
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.LevelObjects.LevelEnd;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Flow;
using Yearmarch.Game.Run.Movement;

namespace Yearmarch.Game.Tests.Run.Crowd;

public sealed class CrowdControllerTests
{
    /// <summary>
    /// Ten members start in year 0. 10 / 3 = 3.33 leaves 4, and x0.5 leaves all ten. Time gates
    /// keep the count: 96 weeks, about 1.84 years, give 2, while 200 days, about 0.55, give 0.
    /// </summary>
    [Theory]
    [InlineData("+5", 15, 0)]
    [InlineData("-3", 7, 0)]
    [InlineData("x1.5", 15, 0)]
    [InlineData("x0.5", 10, 0)]
    [InlineData("/3", 4, 0)]
    [InlineData("+200 days", 10, 0)]
    [InlineData("+96 weeks", 10, 2)]
    [InlineData("-18 months", 10, -1)]
    [InlineData("+250 years", 10, 250)]
    public void AGateChangesTheCountOrTheYear(string gate, int count, int year)
    {
        using var game = Crowds.Of(10, placements: Crowds.GateAt(10, gate)).Running();
        game.RunTo(15);

        Assert.Equal((count, year), (Spawner.I.GetCount(), YearManager.I.year));
    }

    [Fact]
    public void OnlyOneGateOfAPairApplies()
    {
        // One gate of the pair and then the doubling give (1 + 5) x 2 = 12; both gates would give
        // 22. The second row also shows that a used pair does not block later gates.
        var gates = string.Join(',', Crowds.GateAt(10, "+5", -2.4f), Crowds.GateAt(10, "+5", 2.4f), Crowds.GateAt(20, "x2"));
        using var game = Crowds.Of(1, placements: gates).Running();
        game.RunTo(25);

        Assert.Equal(12, Spawner.I.GetCount());
    }

    [Theory]
    [InlineData(-1, 300)]
    [InlineData(1, 200)]
    public void EvenACrowdAsWideAsTheRoadChoosesItsGate(int side, int count)
    {
        // The steering starts at 20, well before the pair at 40. Touching both gates would cancel
        // out to 250, so 300 or 200 proves a single choice.
        var gates = string.Join(',', Crowds.GateAt(40, "+50", -2.4f), Crowds.GateAt(40, "-50", 2.4f));
        using var game = Crowds.Of(250, placements: gates).Running();
        game.RunTo(20);

        game.SteerTo(side * 3);
        game.RunTo(45);

        Assert.Equal(count, Spawner.I.GetCount());
    }

    [Fact]
    public void TheFinishMergesTheCrowdForTheTowers()
    {
        using var game = Crowds.Of(8).Running();
        // The Finish tag and the Zone layer turn this wall into a finish line that the crowd
        // enters.
        Crowds.WallAhead(5, Tags.Finish, Layers.Zone);
        game.Run(1.5f);

        // The crowd is now one body, and mergeLevel keeps the eight members it stands for.
        Assert.Equal((1, 8), (Spawner.I.GetCount(), Spawner.I.mergeLevel));
        Assert.True(MovementController.I.canPlayerMove);
        Assert.False(CrowdController.I.isLevelEnd);
    }

    [Fact]
    public void WithNoEnemyLeftTheLevelEndIsWonEvenByTheLastLoss()
    {
        using var game = Crowds.Of(1).Running();
        // A boss level with enemies left is lost when the crowd dies, so the win here must come
        // from the empty enemy list.
        LevelEndEnemyManager.I.isBossLevel = true;
        LevelEndEnemyManager.I.enemies.Clear();
        Crowds.WallAhead(5, Tags.StopShoot, Layers.Zone);
        game.RunUntil(() => CrowdController.I.isLevelEnd, seconds: 1);
        CrowdController.I.Subtract(1);

        Assert.True(GameControl.I.isLevelEnded);
        Assert.DoesNotContain("lose_position", game.Events);
    }

    [Fact]
    public void TheFailureReportNeverCarriesAReasonFromAnEarlierLife()
    {
        using var game = Crowds.Of(2, animated: true).Running();
        var member = Spawner.I.activeObjects[0];
        // The count goes 2, 1, 2, 1 before the last Die. Just one report may go out, with an empty
        // reason and none kept from an earlier loss.
        Spawner.I.RemoveObjects(1);
        game.Run(1.1f);
        Spawner.I.AddNewStack(1, Vector3.Zero, false);
        Spawner.I.RemoveObjects(1);
        member.Die();

        Assert.Equal("", Assert.Single(game.Sent("Level_Failed_New"))["reason"]);
    }

    [Fact]
    public void OnALevelWithNoRootTheFailureReportCarriesTheWorldPosition()
    {
        using var game = Crowds.Of(1, animated: true).Running();
        // With no level root there is nothing to measure the position from, so the report must
        // fall back to the world position set below.
        LevelGenerationManager.I.CurrentLevelObject = null;
        Spawner.I.activeObjects[0].Node.Position = new Vector3(1, 0, 7);

        Spawner.I.RemoveObjects(1);

        Assert.Equal("(1.0, 0.0, 7.0)", Assert.Single(game.Sent("Level_Failed_New"))["position"]);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void AWipedOutCrowdWinsOnlyAmongTheTowers(bool towers, bool boss, bool wins)
    {
        using var game = Crowds.Of(1, animated: true).WithRemote("TowerLevelEndEnabled", towers).Running();
        LevelEndEnemyManager.I.isBossLevel = boss;
        // One enemy has to be listed, because an empty list wins by itself and would hide the
        // effect of the two flags.
        LevelEndEnemyManager.I.enemies.Add(BossTemplates.Seasonal.Instantiate());
        CrowdController.I.isLevelEnd = true;
        CrowdController.I.Subtract(1);

        Assert.True(GameControl.I.isLevelEnded);
        Assert.Equal(wins, !game.Events.Contains("lose_position"));
        Assert.Equal(wins, !game.Events.Contains("Level_Failed_New"));
    }
}
