/*
 * Brings a crowd to the end of a level and pictures what stands there, then does the same for
 * blockers on the road and for the village. Approach prepares the shared run, while saved and
 * remote values decide which ending the crowd meets. Where a fight or the end of the level must
 * come first, the methods wait for a state of the game and not for a distance.
 */
using Game.Scripts.Behaviours;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.SpecialEvents;
using Yearmarch.Game.LevelObjects.Blockers;
using Yearmarch.Game.LevelObjects.LevelEnd;
using Yearmarch.Game.Run.Flow;
using Yearmarch.Harness;

namespace Yearmarch.Playtest.Gallery.Screens;

/// <summary>The three ways in which a level ends, the blockers and the village.</summary>
internal static class LevelEndScreens
{
    /// <summary>
    /// The array is left open on purpose: Village adds a fifth entry and the closing bracket. It is
    /// not valid JSON by itself.
    /// </summary>
    private const string FourBuilt = """[{"id":"1","level":4},{"id":"2","level":2},{"id":"3","level":3},{"id":"4","level":2}""";

    [Pictures]
    public static void Towers(Studio studio)
    {
        using var game = Approach(new GameSetup { Save = { ["TowerLevelEndHighScore"] = 3, ["levelCount"] = 4 } });
        // Approach lays a road of length 50, so 45 is just before its end and the later stops are
        // beyond it.
        game.RunTo(45);
        studio.Snap("towers_ahead");
        game.RunTo(76);
        studio.Snap("towers_falling");
        game.RunTo(104);
        studio.Snap("towers_high_score");
        game.RunTo(115);
        studio.Snap("towers_high_score_passed");
    }

    [Pictures]
    public static void Construction(Studio studio)
    {
        using var game = Approach(new GameSetup { Remote = { ["TowerLevelEndTowerCount"] = 2 } });
        // No distance is given here; the run goes on until the game itself marks the level as
        // ended.
        game.RunUntil(() => GameControl.I.isLevelEnded);
        game.Run(0.8f);
        studio.Snap("construction_reached");
        game.PressWhenReady("Continue");
        game.Run(1);
        studio.Snap("construction_popup");
    }

    [Pictures]
    public static void Army(Studio studio)
    {
        // Switching the tower ending off is what lets the army take its place.
        using var game = Approach(new GameSetup { Save = { ["levelCount"] = 8 }, Remote = { ["TowerLevelEndEnabled"] = false } });
        game.RunTo(45);
        studio.Snap("army_ahead");
        game.RunTo(49);
        game.Run(1.3f);
        studio.Snap("army_fight");
        // The crowd has to win for this wait to be met, so the +39 gate in Approach matters to
        // this picture too.
        game.RunUntil(() => LevelEndEnemyManager.I.enemies.Count == 0);
        game.Run(0.7f);
        studio.Snap("army_beaten");
    }

    [Pictures]
    public static void Boss(Studio studio)
    {
        using var game = Approach(BossLevel(withPanel: true));
        game.RunTo(49);
        game.Run(1.6f);
        studio.Snap("boss_fight");
        game.RunUntil(() => LevelEndEnemyManager.I.enemies.Count == 0);
        // The chest is pictured 2.5 seconds after the last enemy has gone, and the panel 2.5 + 4.5
        // = 7 seconds after.
        game.Run(2.5f);
        studio.Snap("boss_chest");
        game.Run(4.5f);
        studio.Snap("boss_panel");
    }

    [Pictures]
    public static void SeasonalBoss(Studio studio)
    {
        using var game = Approach(BossLevel(withPanel: false));
        // The change needs a running game, so it follows Approach, but it must come before the
        // boss is met.
        SpecialEventManager.I.ChangeEnvironment(EventData.Named("halloween"));
        game.RunTo(49);
        game.Run(1.6f);
        studio.Snap("seasonal_boss_fight");
        // With the panel off, the sign to wait for is the first gold image, not the empty list of
        // enemies.
        game.RunUntil(() => LevelEndEnemyManager.I.goldImages.Count > 0);
        game.Run(0.5f);
        studio.Snap("seasonal_boss_gold");
    }

    [Pictures]
    public static void Trophy(Studio studio)
    {
        // Differs from the setup in Construction only by LevelEndMetaActive, which brings the
        // trophy instead.
        using var game = Approach(new GameSetup { Remote = { ["TowerLevelEndTowerCount"] = 2, ["LevelEndMetaActive"] = false } });
        game.RunUntil(() => GameControl.I.isLevelEnded);
        studio.Snap("trophy_reached");
    }

    [Pictures]
    public static void Blockers(Studio studio)
    {
        using var game = TestGame.Running("""
            { "at": 20, "x": -3, "put": "cage", "cage": { "health": 4, "numberOfCollectible": 5, "isTutorialImageShow": true } },
            { "at": 20, "x": 3, "put": "ally_platform", "allyPlatform": 14 },
            { "at": 32, "x": 2.4, "put": "hexagon_wall", "breakableHexagonObstacle": 4 },
            { "at": 45, "put": "ally_platform_wall" }
            """);
        game.RunTo(10);
        studio.Snap("blockers");
        // The wall is set to 4 and takes three hits, so it is caught partly broken; the cage takes
        // as many hits as its health of 4.
        for (int hit = 0; hit < 3; hit++)
            Scene.Require<BreakableHexagonObstacle>().Hit();

        for (int hit = 0; hit < 4; hit++)
            Scene.Require<Cage>().Hit();

        game.Run(0.35f);
        studio.Snap("blockers_breaking");
    }

    [Pictures]
    public static void Village(Studio studio)
    {
        // The visit is held open just for this picture and disposed of before the next game
        // starts.
        using (Visit("""[{"id":"1","level":0}]"""))
            studio.Snap("village_first");

        using var game = Visit(FourBuilt + """,{"id":"5","level":0}]""");
        studio.Snap("village");
        game.Press("Build");
        game.Run(1);
        studio.Snap("village_complete");
    }

    /// <summary>
    /// The gate at 10 is behind the crowd when the game is handed over at 15. The caller disposes
    /// of it.
    /// </summary>
    private static TestGame Approach(GameSetup setup)
    {
        var game = TestGame.Running(TestLevel.Road("""{ "at": 10, "put": "gate", "gate": "+39" }""", 50), setup);
        game.RunTo(15);
        return game;
    }

    /// <summary>
    /// The saved level 2 equals firstBossLevel, so the very first level played is a boss level,
    /// while metaStartLevel 99 is far out of reach.
    /// </summary>
    private static GameSetup BossLevel(bool withPanel) => new()
    {
        Save = { ["levelCount"] = 2, ["bossLevelCount"] = 2 },
        Remote =
        {
            ["MetaProgressionOptions-v2"] = """{ "isEnabled": true, "metaStartLevel": 99 }""",
            ["BossLevelOptions"] =
                new BossLevelOptions { firstBossLevel = 2, bossLevelInterval = 1, isGoldUIEnabled = withPanel },
        },
    };

    private static TestGame Visit(string states)
    {
        var game = new TestGame(new GameSetup { Settings = { ["ConstructionDataStates"] = states } });
        game.Press("Village");
        game.Run(1);
        return game;
    }
}
