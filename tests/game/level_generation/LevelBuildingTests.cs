/*
 * Checks how a level is chosen, built, themed and rebuilt: the order of levels, the road's
 * walkable area, layers, faulty placements, pooled objects, and the looks of themes and seasons.
 * Tests describe their game in a GameSetup and then read the live scene. Several of them retry the
 * level, because a second load in the same game is where old timers, tweens and pooled objects
 * could carry over.
 */
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.SpecialEvents;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelGeneration.Environments;
using Yearmarch.Game.LevelGeneration.Layers;
using Yearmarch.Game.LevelGeneration.Pools;
using Yearmarch.Game.LevelObjects.Gates;
using Yearmarch.Game.Run.Roads;

namespace Yearmarch.Game.Tests.LevelGeneration;

public sealed class LevelBuildingTests
{
    /// <summary>
    /// The unknown id is dropped, leaving places 0 to 2, and level 3 takes place 2. With a loop
    /// start of 1, levels 4 and 5 take places 2 and 1. Starts of 3 and 99 lie past the last place,
    /// and the case with 99 shows that place 0 then comes up again.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 2)]
    [InlineData(4, 1, 2)]
    [InlineData(5, 1, 1)]
    [InlineData(4, 3, 1)]
    [InlineData(6, 99, 0)]
    public void TheRemoteOrderSkipsUnknownIdsAndLoopsOverItsLaterPart(int level, int loopFrom, int expectedPlace)
    {
        string[] ids;
        // A first game is opened just to read real ids, and is closed before the tested one
        // starts. They are reversed so that the remote order differs from the container's own.
        using (new TestGame())
            ids = [.. LevelGenerationManager.I.levelsContainer.levelDictionary.Keys.Take(3).Reverse()];

        var order = new LevelOrderConfig { levelToLoopFrom = loopFrom, levelsList = [ids[0], "unknown", ids[1], ids[2]] };
        using var game = new TestGame(new GameSetup
        {
            Save = { ["levelCount"] = level, ["levelGenerationLastLevelIndex"] = level - 1 },
            Remote = { ["LevelOrderConfig-v4"] = order },
        });

        Assert.Equal(ids[expectedPlace], LevelGenerationManager.I.CurrentLevelID);
    }

    [Fact]
    public void AnEmptyRemoteOrderGivesWayToTheBuiltInOne()
    {
        using var game = new TestGame(new GameSetup { Remote = { ["LevelOrderConfig-v4"] = """{ "levelsList": [] }""" } });

        Assert.Equal(LevelGenerationManager.I.LevelConfigs[0]?.id, LevelGenerationManager.I.CurrentLevelID);
    }

    [Fact]
    public void TheRoadIsWalkableOneSecondAfterItsOwnLoadAndNoSooner()
    {
        using var game = new TestGame(new GameSetup { Level = TestLevel.Road() });
        game.Run(0.6f);
        // The retry comes 0.6 seconds after the first load. If that load's timer lived on, the
        // road would be ready 0.4 seconds from here, and the check at 0.8 would catch it.
        game.Retry();
        var walker = new Node("Walker") { Position = LevelGenerationManager.LevelOrigin }.Add(new NavigationAgent());

        game.Run(0.8f);
        Assert.False(walker.IsOnArea);

        // Now 1.1 seconds after the retry, just past the one second.
        game.Run(0.3f);
        Assert.True(walker.IsOnArea);
    }

    [Fact]
    public void OnlyOneLayerShowsAndThoseBehindPortalsHaveTheirOwnColours()
    {
        using var game = new TestGame(new GameSetup
        {
            Level = TestLevel.Of("""
                { "course": [], "layer1": [{ "road": 25, "objects": [{ "at": 9, "put": "gate", "gate": "+7" }] }] }
                """),
        });
        // Read before the change of layer, as the road found afterwards is a different one.
        var normal = Scene.Require<Road>().roadRenderer?.Material.Color;
        // The level's gate stands in layer1, which is not on show yet, so the search must not find
        // it.
        Assert.Null(Scene.Find<Gate>());

        Scene.Require<LevelLayerController>().ChangeLayer(LevelLayer.Layer1);

        Assert.Equal(7, Scene.Require<Gate>().value);
        Assert.All(Scene.FindAll<Road>(), road => Assert.Equal("Layer_1", road.Node.Parent?.Name));
        Assert.NotEqual(normal, Scene.Require<Road>().roadRenderer?.Material.Color);
    }

    [Fact]
    public void AnUnknownTemplateAndARecordOfTheWrongKindDoNotStopTheBuild()
    {
        using var game = new TestGame(new GameSetup
        {
            Level =
                TestLevel.Road("""{ "at": 5, "put": "unknown" }, { "at": 9, "x": 2, "put": "gate", "cage": 3, "gate": "+7" }"""),
        });

        // The unknown template is reported, and the gate after it must still be built, with its
        // own value in spite of the "cage" record it cannot use.
        game.Log.ExpectError("Something is wrong!");
        var gate = Scene.Require<Gate>();
        Assert.Equal(7, gate.value);
        // The road starts at z = -183.4, so "at" 9 lies at -174.4, and x is taken as it stands.
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 0, 9 - 183.4f), gate.Node.Position), tolerance: 0.001);
    }

    [Fact]
    public void APooledObjectComesBackAsItsTemplateMadeIt()
    {
        using var game = new TestGame(new GameSetup { Level = TestLevel.Road("""{ "at": 20, "put": "gate", "gate": "+7" }""") });
        var gate = Scene.Require<Gate>();
        var (trigger, label, colour) =
            (gate.Node.GetAllInChildren<BoxCollider>()[0], gate.gateValueText.Node, gate.colorPositive);
        // The values made by the template are noted first, and then the live gate is spoilt in
        // several ways.
        var (size, place) = (trigger.Size, label.LocalPosition);

        (trigger.Enabled, trigger.Size, gate.colorPositive) = (false, Vector3.Zero, Color.Black);
        label.SetActive(false);
        // This move takes one second but is cut off after 0.2 by the retry. The full second run
        // afterwards would let a surviving move push the label away from its place.
        label.LocalMoveY(50, 1);
        game.Run(0.2f);
        game.Retry();
        game.Run(1);

        // It has to be the very same object; with a new gate the checks below would prove nothing
        // about reuse.
        Assert.Same(gate, Scene.Require<Gate>());
        Assert.True(trigger.Enabled && label.IsActive);
        Assert.Equal((size, place, colour), (trigger.Size, label.LocalPosition, gate.colorPositive));
    }

    /// <summary>
    /// Themes start at level 5, so level 4 keeps theme 0. With an interval of 3, levels 5 and 8 are
    /// due and 7 is not; with 0, level 5 is due and 6 is not; with -1, level 6 is due. A due level
    /// ends at theme 2, having moved on once at each of two loads.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 0)]
    [InlineData(5, 3, 2)]
    [InlineData(7, 3, 0)]
    [InlineData(8, 3, 2)]
    [InlineData(5, 0, 2)]
    [InlineData(6, 0, 0)]
    [InlineData(6, -1, 2)]
    public void TheThemeMovesOnAtEachLoadOfADueLevel(int level, int interval, int themeAfterRetry)
    {
        var options = new EnvironmentOptions { isThemesActive = true, themeChangeStartLevel = 5, themeInterval = interval };
        using var game = new TestGame(new GameSetup
        {
            Level = TestLevel.Road(),
            Save = { ["levelCount"] = level },
            Remote = { ["EnvironmentOptions-v2-17"] = options },
        });

        // The first load came with the game, so this is the second.
        game.Retry();

        var theme = ThemeCatalog.Current.Rotation[themeAfterRetry];
        Assert.Equal(themeAfterRetry, Store.Save.Get("themeIndex", 0));
        Assert.Equal(theme.Sky, Atmosphere.Current.Sky);
        Assert.All(Scene.FindAll<Building>(), building =>
            Assert.Contains(theme.Buildings, model => model.Mesh == building.body.Mesh));
    }

    [Fact]
    public void TheSeaTakesThePlaceOfTheMistAndThereIsOnlyOne()
    {
        using var game = new TestGame(new GameSetup { Save = { ["themeIndex"] = 3 } });

        // Applies the materials on top of what the load has set up, which must not lay a second
        // sea.
        EnvironmentManager.I.SetMaterials();

        Assert.Single(Scene.Roots, root => root.Name == "Sea");
        Assert.Null(Atmosphere.Current.Mist);
    }

    [Fact]
    public void ASeasonalLookHidesTheSkylineAndItsEndWakesNoPooledBuilding()
    {
        using var game = new TestGame(new GameSetup { Level = TestLevel.Road() });
        var pool = PoolManager.Instance.Require<Node>("building");
        // Spawning and recycling puts at least one idle building into the pool, which the end of
        // the season must leave asleep.
        pool.Recycle(pool.Spawn());
        // Counted after the recycling, so the pooled building is not among those that have to come
        // back.
        int standing = Shown();
        var season =
            new EventData { eventType = SpecialEventTypes.Halloween, skyboxMaterial = new Sky(Color.Black, Color.Black) };

        SpecialEventManager.I.ChangeEnvironment(season);
        Assert.Equal((0, season.skyboxMaterial, null), (Shown(), Atmosphere.Current.Sky, Atmosphere.Current.Mist));

        SpecialEventManager.I.ChangeEnvironment(SpecialEventManager.I.normalEnvironmentData);
        // A higher count would mean that a pooled building was woken, a lower one that part of the
        // skyline stayed hidden.
        Assert.Equal(standing, Shown());

        static int Shown() => Scene.FindAll<Building>().Count(building => building.body.IsRunning);
    }
}
