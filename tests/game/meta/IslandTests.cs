/*
 * Plays the island meta game from the outside: each test builds a TestGame from a setup of save,
 * settings and remote values, presses controls by name, and then compares game state with exact
 * figures. The helpers Bought, Gold and Capacity read the running game, while BuiltOnOverview
 * checks the islands' overview by the geometry that its camera draws. A game must exist before any
 * of these helpers is read, since they go through static access to the current one. PlayLevel
 * carries a game from one start screen to the next and checks that the level counted.
 */
using Managers;
using MetaProgression.Onboarding.States;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.Meta.Buildings;
using Yearmarch.Game.Meta.Config;
using Yearmarch.Game.Meta.Islands;
using Yearmarch.Game.Meta.Map;
using Yearmarch.Game.Run.Flow;
using static Yearmarch.Harness.Islander;

namespace Yearmarch.Game.Tests.Meta;

public sealed class IslandTests
{
    /// <summary>
    /// With 1130 gold all six buildings of the first island can be bought. With 450 less, 680, the
    /// first five use up the gold exactly, and the sixth has to be had another way.
    /// </summary>
    private const int FirstIslandCost = 1130, SecondIslandPrice = 800;

    /// <summary>
    /// A property and not a stored field, so that each use asks for the current instance, also
    /// after a restart in the middle of a test.
    /// </summary>
    private static MetaProgression.MetaProgression Islands => Islander.Meta;

    /// <summary>
    /// Counts over all islands together, so the figure goes on from 6 to 7 with the first building
    /// of the second island.
    /// </summary>
    private static int Bought =>
        Islands.GetAllBuildingsForAllIslands().Count(building => building.BuildingState == BuildingState.Purchased);

    private static int Gold => (int)UIManager.I.score.gold;

    /// <summary>The plots of an island on which the overview draws something standing, be it a house or not.</summary>
    private static List<string> BuiltOnOverview(TestGame game, int island)
    {
        // Collected once for all plots, through the overview's own camera, so a building that
        // exists in the data but is not drawn does not count.
        var drawn = DrawnCorners(game, Islands.islandsCamera);
        // The names come out in the order of the plots in houses, and the callers compare them as
        // ordered lists.
        return
        [
            .. Scene.Require<OverviewBuildings>().houses[island]
                .Where(plot => drawn.Any(corner => StandsOn(corner, plot.Position)))
                .Select(plot => plot.Name),
        ];
    }

    /// <summary>Near the plot's middle, above the flowers of the ground and below the clouds that may hang over it.</summary>
    private static bool StandsOn(Vector3 corner, Vector3 plot) =>
        new Vector2(corner.X - plot.X, corner.Z - plot.Z).Length() < 3 && corner.Y - plot.Y is > 0.5f and < 4;

    /// <summary>The corners of every mesh that the camera draws, where they are in the world.</summary>
    private static List<Vector3> DrawnCorners(TestGame game, Camera camera)
    {
        // Collect fills this list just as for a frame, which gives the test the batches without
        // reading any pixels.
        var list = new DrawList([.. Atlas.Characters.Select(_ => 0.6f)]);
        game.Host.Graphics.Collect(camera, list);
        List<Vector3> corners = [];
        foreach (var batch in list.Batches)
        {
            if (batch.Mesh is not { } mesh)
                continue;

            // The batches share one array of instances, and each owns the stretch of Count entries
            // that starts at First.
            foreach (var copy in list.Instances.Slice(batch.First, batch.Count))
            {
                foreach (var vertex in mesh.Vertices)
                {
                    // The fourth component of 1 lets the translation in each row of the copy's
                    // transform take part. With the row (1, 0, 0, 5), a vertex at x = 2 lands at 2
                    // + 5 = 7; with a 0 there it would stay at 2.
                    var corner = new Vector4(vertex.Position, 1);
                    corners.Add(new Vector3(Vector4.Dot(copy.X, corner), Vector4.Dot(copy.Y, corner), Vector4.Dot(copy.Z, corner)));
                }
            }
        }

        return corners;
    }

    private static int Capacity => Islands.GetBalloonManagerForActiveIsland().balloonCapacity;

    [Fact]
    public void ANewPlayerReachesTheSecondIslandAndLosesNothingToLevelsOrRestarts()
    {
        var setup = new GameSetup
        {
            OffersIslands = true,
            Level = TestLevel.Road("""{ "at": 20, "put": "gate", "gate": "+60" }"""),
            Remote = { ["MetaAdConfig-v2"] = null },
        };
        // The game keeps running on this setup through the restarts below, so a change to
        // setup.Remote takes hold at the next Restart.
        using var game = new TestGame(setup);
        // Three levels are played before the map is offered; the check stands ahead of each one,
        // so the button may first appear after the third.
        for (int level = 1; level < 4; level++)
        {
            Assert.False(game.IsShown("Map"));
            PlayLevel(game);
        }

        game.FollowTutorial(TutorialPresses.Length);
        game.PressWhenReady("Direct hit!/No thanks");
        game.PressWhenReady("Victory/No thanks");
        Assert.IsType<FinalState>(Islands.metaOnboarding.stateMachine.state);
        game.OpenMap();
        game.BuyBuildings(1);
        game.Press("Close the map");
        PlayLevel(game);
        // Four calls of PlayLevel take the level count from 1 to 5. The two buildings are the
        // tutorial's and the one just bought, which used up the gold.
        Assert.Equal((5, 2, 0, 13), (LevelManager.levelCount, Bought, Gold, Capacity));

        // Put in place before the restart, so that the coming battle is of the shooting kind, and
        // taken out again before the next one.
        setup.Remote["MetaAttackOptions"] = OptionsFor(MetaAttackType.Shoot);
        game.Restart(crash: true);
        game.OpenMap();
        game.FlyToAttack();
        game.LoseBattle();
        game.Press("Try again");
        game.WatchAdvert();
        game.FightBattle();
        game.PressWhenReady("Victory/No thanks");

        setup.Remote.Remove("MetaAttackOptions");
        game.Restart(crash: true);
        // The balloon's load fits 10 plus 3 for each victory: 13 after the tutorial's battle, 16
        // after this second one. A lost battle adds nothing, and the crash must not take away what
        // was won.
        Assert.Equal((2, 60, 16), (Bought, Gold, Capacity));
        game.OpenMap();
        // Four videos bring the two buildings to six, the whole first island, and leave the 60
        // gold untouched for the sum at the end.
        for (int i = 0; i < 4; i++)
        {
            game.PressWhenReady("Build for a video");
            game.WatchAdvert();
        }

        // The three towns pay 180 (after the tutorial's strike), 370 and 540.
        for (int town = 0; town < 3; town++)
        {
            game.FlyToAttack();
            game.RazeTown();
            game.PressWhenReady("Victory/No thanks");
            game.OpenMap();
        }

        game.Press("Next island");
        game.Press("Back to the map");
        game.BuyBuildings(1);
        game.Restart(crash: true);
        // The gold comes to 60 + 1090 - 800 = 350, so the first building of the new island costs
        // nothing. Capacity now reads the balloon of the second island, hence 15 and not a further
        // step up from 16.
        Assert.Equal((1, 7, 60 + 1090 - SecondIslandPrice, 15), (Islands.activeIslandIndex, Bought, Gold, Capacity));
        game.OpenMap();
        Assert.False(game.IsShown("Next island"));
    }

    [Fact]
    public void TheOverviewShowsEachIslandWithTheBuildingsThatThePlayerHasBuiltAndNoOthers()
    {
        using var game = new TestGame(Veteran(gold: 6000));
        game.OpenMap();
        game.BuyBuildings(2);
        game.Press("Islands");
        Assert.Equal(["keep", "barracks"], BuiltOnOverview(game, 0));
        Assert.Empty(BuiltOnOverview(game, 1));

        game.Press("Back to the map");
        game.BuyBuildings(4);
        game.Press("Islands");
        game.Press("Unlock island");
        game.Press("Back to the map");
        // Opened afresh after the unlocking, to show that a new active island neither clears the
        // first one's buildings nor brings any of its own.
        game.Press("Islands");

        Assert.Equal(IslandPlan.All[0].Buildings.Select(plan => plan.Name), BuiltOnOverview(game, 0));
        Assert.Empty(BuiltOnOverview(game, 1));
    }

    [Fact]
    public void ATapBuysOnlyTheBuildingThatIsForSale()
    {
        using var game = new TestGame(Veteran(gold: FirstIslandCost));
        game.OpenMap();
        game.BuyBuildings(2);
        var buildings = Islands.GetAllBuildingsForActiveIsland();

        // Calls the manager directly, past the buttons. With two bought, index 2 is for sale:
        // index 1 is already owned and index 3 is out of turn, so neither call may change the
        // count or the gold.
        Islands.buildingManager.BuildClickedBuilding(buildings[1]);
        Islands.buildingManager.BuildClickedBuilding(buildings[3]);

        // The first building is free and the second costs 60, so 1070 is left.
        Assert.Equal((2, FirstIslandCost - 60), (Bought, Gold));
    }

    [Fact]
    public void WithoutTheGoldABuildingTakesAVideoAndTheSecondIslandWaits()
    {
        using var game = new TestGame(Veteran(gold: FirstIslandCost - 450));
        game.OpenMap();
        game.Press("keep/Buy");
        game.BuyBuildings(4);
        // The press is taken, but with no gold left the count has to stay at 5.
        game.Press("watchtower/Buy");
        Assert.Equal(5, Bought);

        game.Press("Build for a video");
        game.WatchAdvert();
        game.Step(2);

        Assert.Equal((6, 0), (Bought, Gold));
        Assert.True(game.IsShown("Next island"));
        // The button is in view once all six buildings stand, yet it cannot be pressed with 0 gold
        // against a price of 800.
        Assert.False(game.CanPress("Next island"));
    }

    /// <summary>
    /// Both rejected lists begin with 5. Were the readable part kept, the first tag would show 5
    /// and not the built-in Free, so the tag tells a whole fallback from a partial one.
    /// </summary>
    [Theory]
    [InlineData("5,6,7,8,9,10", "5")]
    [InlineData("5,6,7", "Free")]
    [InlineData("5,6,7,eight,9,10", "Free")]
    public void ARemotePriceListCountsWholeOrNotAtAll(string prices, string firstTag)
    {
        var setup = Veteran();
        setup.Remote["meta_island_1_building_costs"] = prices;
        using var game = new TestGame(setup);

        Assert.Equal(firstTag, Islands.GetFirstIslandMainBuilding().priceText.Text);
    }

    [Fact]
    public void ValuesOutOfRangeReadAsTheFirstAndUnreadableOnesAsMissing()
    {
        var setup = Veteran();
        // An index past the last island, two negative ones and broken JSON are loaded together;
        // the game must still start, sell the first building and reach the first town.
        setup.Save["metaIslandIndex"] = 7;
        setup.Save["attackingIslandIndexSaveKey"] = setup.Save["totalDestroyedEnemyIslandSaveKey"] = -3;
        setup.Remote["MetaProgressionScenarios"] = "{ rubble";
        using var game = new TestGame(setup);
        game.OpenMap();
        game.BuyBuildings(1);
        game.FlyToAttack();

        // The broken scenarios have to leave an error that names their key, while the numbers out
        // of range are corrected without one being expected here.
        game.Log.ExpectError("MetaProgressionScenarios");
        Assert.True(game.IsShown("town_ember/Strike"));
        Assert.Contains("Baron Brimble", game.Texts());
    }

    /// <summary>
    /// The islands have the indexes 0 and 1, so these are the nearest values on either side.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void AnIndexOutsideTheIslandsActivatesNoneAndMovesNothing(int index)
    {
        using var game = new TestGame(Veteran());
        // ToList takes the positions now. Left as a lazy query, it would be read after the call
        // and compare the islands with themselves.
        var places = Islands.metaIslandByAges.Select(island => island.metaIslandObject.Position).ToList();
        Islands.activeIslandIndex = index;

        Assert.Null(Islands.GetActiveIsland());
        Islands.InitializeActiveMetaIsland();
        Assert.Equal(places, Islands.metaIslandByAges.Select(island => island.metaIslandObject.Position));
    }

    [Fact]
    public void InTheFullScenarioABuildingHoldsABalloonLoadAndAllOfItBoards()
    {
        var setup = Veteran();
        // Five victories give a load of 10 + 3 * 5 = 25, the number that the checks below rest on.
        setup.Save["metaWarWinCount"] = 5;
        setup.Save["unlockedBuildings"] = new[] { new BuildingSaveData("PlayerBuilding_keep", BuildingState.Purchased, true) };
        setup.Remote["MetaProgressionScenarios"] = """{ "scenarioOptions": [{ "buildingStartSoldierPercentage": 100 }] }""";
        using var game = new TestGame(setup);
        var (keep, balloon) = (Islands.GetFirstIslandMainBuilding(), Islands.GetBalloonManagerForFirstIsland());
        game.OpenMap();
        game.RunUntil(keep.armyProduction.IsFull);

        game.Press("keep/Send");
        // Right after the press 5 are aboard and 20 on their way, together the full 25, so none is
        // lost or counted twice between the two lists.
        Assert.Equal((20, 5), (balloon.comingSoldierList.Count, balloon.onBalloonSoldierList.Count));

        game.RunUntil(balloon.IsBalloonFull, seconds: 8);
        game.Step();
        Assert.Equal(25, Store.Save.Get("PlayerBuilding_keep_ProductionCapacity", 0));
        // Compares the soldiers that the building lists with the agents under its node, so one
        // that boarded may not stay behind in the scene.
        Assert.Equal(keep.armyProduction.soldiers.Count, keep.Node.GetAllInChildren<NavigationAgent>().Count);
    }

    [Fact]
    public void SoldiersReachTheBalloonFromEveryBuilding()
    {
        using var game = new TestGame(Veteran(gold: FirstIslandCost));
        game.OpenMap();
        game.BuyBuildings(6);
        var balloon = Islands.GetBalloonManagerForActiveIsland();
        // Raised far enough that the balloon's limit does not cut short what the six buildings
        // send.
        balloon.balloonCapacity = 100;
        game.Run(2);

        foreach (var building in Islands.GetAllBuildingsForActiveIsland())
            game.Press(building.sendArmyButton);
        game.Run(9);

        // The balloon's own count must agree with the soldiers who really arrived; one stuck on
        // the way from any building would leave the list shorter.
        Assert.Equal(balloon.currentCapacity, balloon.onBalloonSoldierList.Count);
        Assert.Equal(6, game.Sent("meta_soldiers_sent").Count);
    }

    [Fact]
    public void TheMapFollowsADragWithinItsBoundsAndZoomsWithTheWheel()
    {
        using var game = new TestGame(Veteran());
        game.OpenMap();
        var camera = Islands.metaMapCamera;
        var (grip, size) = (new Vector2(540, 900), camera.OrthographicSize);
        var ground = camera.GroundPoint(grip) ?? default;

        game.Drag(grip, grip + new Vector2(100, 150));
        // The ground that was under the finger must still be under it after the drag, give or take
        // 3 canvas units.
        Assert.InRange(Vector2.Distance(grip + new Vector2(100, 150), camera.WorldToCanvas(ground)), 0, 3);

        game.Drag(new Vector2(1070, 1300), new Vector2(0, 1300));
        game.Send(new InputEvent.WheelTurned(2));
        game.Step();
        // A drag to the left moves the camera right. This one is long enough to run into the
        // bound, so the position is compared exactly.
        Assert.Equal(Islands.metaCameraController.xConstrains.Y, camera.Node.LocalPosition.X);
        Assert.True(camera.OrthographicSize < size);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void TheIslandKeyNeedsTheDebugSwitch(bool isDebug, int island)
    {
        using var game = new TestGame(Veteran());
        RemoteConfigData.IsDebug = isDebug;
        game.Send(new InputEvent.KeyPressed(Key.A));
        game.Step();

        Assert.Equal(island, Islands.activeIslandIndex);
    }

    /// <summary>Runs the level to its end, and declines whatever is offered on the way to the next start screen.</summary>
    private static void PlayLevel(TestGame game)
    {
        int level = LevelManager.levelCount;
        // The order is the priority: if several can be pressed in the same second, the first in
        // this list is taken, and the others wait for a later round.
        string[] ways = ["Close advert", "No thanks", "Not now", "Continue"];
        game.PressStart();
        // The limit of 90 seconds turns a level that gets stuck into a failed check below and not
        // an endless run.
        for (int second = 0; second < 90 && LevelManager.levelCount == level; second++)
        {
            game.Run(1);
            if (ways.FirstOrDefault(game.CanPress) is { } way)
                game.Press(way);
        }

        game.Run(1.5f);
        Assert.Equal((level + 1, false), (LevelManager.levelCount, GameControl.I.isLevelStarted));
    }
}
