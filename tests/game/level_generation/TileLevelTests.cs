/*
 * Covers levels made of runs of road tiles, from their JSON text to a finished game. Some tests
 * compare the scene with expected coordinates and settings, some play a level round its corners to
 * a win, and others send a run through the remote configuration, draw it in the preview or feed in
 * faulty text. Zigzag and Assorted are shared between tests that rely on the order and number of
 * their runs and tiles, so a change to either shifts expected values in several places.
 */
using Managers;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelGeneration.Environments;
using Yearmarch.Game.LevelGeneration.Tiles;
using Yearmarch.Game.LevelGeneration.Tiles.Remote;
using Yearmarch.Game.LevelObjects.Blockers;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.LevelObjects.Gates;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Flow;
using Yearmarch.Game.Run.Movement;
using Yearmarch.Game.Run.Pets;
using Yearmarch.Game.Run.Roads;

namespace Yearmarch.Game.Tests.LevelGeneration;

public sealed class TileLevelTests
{
    private const string Zigzag = """
        { "roads": 2, "tiles": [{ "at": 30, "x": 1, "put": "gate", "gates": ["+40"] }] },
        { "turn": "Left", "roads": 1 },
        { "turn": "Right", "roads": 1 }
        """;

    /// <summary>
    /// Tests reach these tiles by index: 0 is the pair of gates, 1 the enemy, 2 the unknown
    /// template and 3 the pet. The unknown one shows that a bad name does not stop the level from
    /// being built.
    /// </summary>
    private const string Assorted = """
        { "roads": 3, "tiles": [
          { "at": 60, "put": "tile_gates", "gates": ["-6 months", "x2"] },
          { "at": 70, "put": "enemy_single", "running": true },
          { "at": 75, "put": "no_such_template", "scale": 2 },
          { "at": 80, "put": "pet", "pet": "Spike" },
          { "at": 90, "put": "weapon" },
          { "at": 100, "put": "gate_upgrade", "upgrade": { "gateType": "Damage", "gateMultiplier": 3 } },
          { "at": 110, "put": "collectibleEnemy" }
        ] }
        """;

    [Fact]
    public void RoadsCornersMarkersAndBuildingsStandWhereTheChainPutsThem()
    {
        using var game = new TestGame(new GameSetup { Level = TestLevel.Tiles(Zigzag) });

        Assert.Equal(
            [
                (0, -214.9f), (0, -165), (0, -115.1f), (-0.6f, -85.2f),
                (-30.5f, -84.6f), (-60.4f, -84), (-61, -54.1f), (-61, -4.2f),
            ],
            EnvironmentManager.I.spawnedRoads.Select(road => Spot(road.Node)));
        // A marker stands 5 before its corner piece: Z -90.2 against -85.2 at the first, X -55.4
        // against -60.4 at the second.
        Assert.Equal(
            [((0, -90.2f), MovementController.Direction.Left), ((-55.4f, -84.6f), MovementController.Direction.Right)],
            Scene.FindAll<RotationTrigger>().Select(marker => (Spot(marker.Node), marker.triggerDir)));
        // The gate is written at 30 with x 1, so the level's zero point lies at Z -190, 25 before
        // the position of the first straight after the approach.
        Assert.Equal((1, -160), Spot(Scene.Require<Gate>().Node, digits: 0));
        Assert.Equal(2 + 1 + 2 + 1 + 4, Scene.FindAll<Building>().Count());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALevelWithBothTurnsIsPlayedAlongTheMiddleOfItsRoadToAWin(bool towers)
    {
        using var game = TestGame.Running(TestLevel.Tiles(Zigzag), new() { Remote = { ["TowerLevelEndEnabled"] = towers } });
        var rig = Scene.Require<RoadFollow>().Node;

        game.RunUntil(() => CrowdController.I.isLevelEnd);
        // -61 is the X of the last two roads, so the rig has come out of both corners centred.
        Assert.Equal(-61, rig.Position.X, 0.25f);
        Assert.Equal(towers, Scene.Find<AllyPlatform>() is not null);

        game.RunUntil(() => UIManager.I.state == UIState.WON);
        game.PressNextLevel();
        Assert.Equal(2, LevelManager.levelCount);
    }

    [Fact]
    public void ALevelOfTilesIsPlayedRoundItsCornersToAWin()
    {
        using var game = TestGame.Running(TestLevel.Tiles("""
            { "roads": 1, "tiles": [{ "at": 30, "put": "gate", "gates": ["+6"] }] },
            { "turn": "Left", "roads": 1 },
            { "turn": "Right", "roads": 1 }
            """));

        game.RunUntil(() => GameControl.I.isLevelEnded);
        // Any state but BEFORESTART ends the wait, so a state other than WON fails at the
        // assertion below, which shows it.
        game.RunUntil(() => UIManager.I.state != UIState.BEFORESTART);
        Assert.Equal(UIState.WON, UIManager.I.state);
    }

    [Fact]
    public void TilesAreTypedByWhatTheyCarryAndTakeTheirSettings()
    {
        var level = TestLevel.Tiles(Assorted);
        using var game = new TestGame(new GameSetup { Level = level, Remote = { ["PetOptions-v2"] = null } });

        // Six of the seven written tiles have a prefab; the unknown template is filtered out. That
        // leaves two of the eight types, among them LevelEnd, for tiles that the text does not
        // mention.
        Assert.Equal(
            [
                TileType.Gate, TileType.Enemy, TileType.Pet, TileType.Weapon, TileType.UpgradeGate, TileType.CollectableSoldier,
                TileType.CollectableSoldier, TileType.LevelEnd,
            ],
            level.levelGenerationConfigSOs[0].tileObjects.Where(tile => tile.prefab is not null).Select(tile => tile.tileType));
        Assert.Equal(
            ["-6", "x2"],
            Scene.FindAll<Gate>().OrderBy(gate => gate.Node.Position.X).Select(gate => gate.gateValueText.Text));
        Assert.True(Scene.Require<BasicEnemy>().isRunning);
        Assert.Equal(PetType.Spike, Scene.Require<PetController>().selectedPet.petType);
        Assert.Equal("+3", Scene.Require<UpgradeGate>().multiplierText.Text);
    }

    [Fact]
    public void EveryPlaceableTemplateSurvivesBeingRunIntoAsATile()
    {
        List<string> ids;
        // The ids are copied into a list before this game is disposed, since a new game is started
        // for each id.
        using (new TestGame())
            ids = [.. LevelGenerationManager.I.prefabLookupTable.prefabMappings.Select(mapping => mapping.id).Where(IsPlaceable)];

        Assert.Contains("cage", ids);
        foreach (string id in ids)
        {
            using var game = TestGame.Running(TestLevel.Tiles($$"""
                { "roads": 2, "tiles": [
                  { "at": 15, "put": "gate", "gates": ["+15"] },
                  { "at": 45, "yaw": 180, "put": "{{id}}" }
                ] }
                """));
            // No assertion follows: an exception while running into the object or retrying is what
            // fails the test.
            game.Run(8);
            game.Retry();
        }

        // Matching is by prefix: "gate" lets in gate_upgrade but not tile_gates.
        static bool IsPlaceable(string id) =>
            new[] { "enemy", "collectible", "cage", "ally", "hexagon", "gate", "trap", "ambush", "barrel", "money", "thrower" }
                .Any(id.StartsWith);
    }

    [Fact]
    public void ARunPublishedRemotelyIsReadBackAsTheSameTiles()
    {
        var level = TestLevel.Tiles(Assorted);
        var run = level.levelGenerationConfigSOs[0];
        var container = new LevelGenerationConfigContainer { levelIndex = 7 };
        using (new TestGame(new GameSetup { Level = level }))
            container.levelGenerationConfigs.Add(LevelGenerationConfig.FromLevelGenerationConfigSO(run));

        using var game = new TestGame(new GameSetup { Remote = { ["Level7Config"] = container } });
        var remote = LevelGenerationRemoteConfigData.I;
        // A missing config becomes an empty list, so Single reports it in place of a null
        // reference.
        var tiles = Assert.Single(remote.GetLevelConfigDataForLevel(7)?.levelGenerationConfigs ?? []).tileObjects;
        var (written, read) = (run.tileObjects[0], remote.GetTileObjectForGate(tiles[0]));

        Assert.Null(remote.GetLevelConfigDataForLevel(8));
        Assert.Equal((written.gateProp1, written.gateProp2), (read.gateProp1, read.gateProp2));
        Assert.Equal((written.zOffset, "tile_gates"), (read.zOffset, read.prefabID));
        Assert.True(remote.GetTileObjectForEnemy(tiles[1]).enemyProperties.isRunning);
        // The template that does not exist travels as an empty prefabID and keeps its place, so
        // the pet is still at index 3.
        Assert.Equal("", tiles[2].prefabID);
        Assert.Equal(PetType.Spike, remote.GetTileObjectForPet(tiles[3]).petProperties.petType);
        // Two numbers are too few for a vector, and the offset then reads as zero.
        Assert.Equal(Vector3.Zero, remote.GetTileObjectForWeapon(new() { placementOffset = [1, 2] }).placementOffset);
    }

    [Fact]
    public void APreviewHasTheStraightsOfTheGameAndNoCorners()
    {
        var level = TestLevel.Tiles(Zigzag);
        using var game = new TestGame(new GameSetup { Level = level });
        var preview = new Node("Preview").Add(new OldLevelPreview());

        preview.SpawnLevelGeneration(level);

        // The game's first piece is the approach, behind the crowd.
        Assert.Equal(
            EnvironmentManager.I.spawnedRoads.Skip(1).Where(road => !road.isTurnRoad).Select(road => Spot(road.Node)),
            preview.Node.GetAllInChildren<Road>().Select(road => Spot(road.Node)));
        Assert.Equal(3, preview.Node.Children.Count(child => child.Name == TileTemplates.Run.Name));
    }

    /// <summary>
    /// The exception comes from TestLevel.Tiles itself, before a game exists. The cases are a turn
    /// on the first run, a later run without one, and a fraction on a tile gate.
    /// </summary>
    [Theory]
    [InlineData("""{ "turn": "Left", "roads": 1 }""", "first run")]
    [InlineData("""{ "roads": 1 }, { "roads": 1 }""", "Left or Right")]
    [InlineData("""{ "roads": 1, "tiles": [{ "at": 20, "put": "gate", "gates": ["x1.5"] }] }""", "whole number")]
    public void WhatTilesCannotBuildIsRejectedWhenTheFileIsRead(string runs, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<ContentException>(() => TestLevel.Tiles(runs)).Message);

    private static (float X, float Z) Spot(Node node, int digits = 1) =>
        (MathF.Round(node.Position.X, digits), MathF.Round(node.Position.Z, digits));
}
