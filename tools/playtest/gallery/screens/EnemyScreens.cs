/*
 * Pictures enemies, carriers, cannons and bosses on a straight road. Every scene gets its game
 * from Meet, which builds the road from the placements and enlarges the crowd. Most then call
 * Follow, which lets the crowd run on and takes a picture at each distance. Ages and Bosses run
 * the game for set times instead, and swap what is on the road between pictures.
 */
using Game.Scripts.Behaviours;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Harness;

namespace Yearmarch.Playtest.Gallery.Screens;

internal static class EnemyScreens
{
    [Pictures]
    public static void Kinds(Studio studio)
    {
        using var game = Meet("""
            { "put": "enemy_single", "at": 56, "yaw": 180, "grid": [4, 1], "enemy": { "isRunning": true, "runSpeed": 0.06 } },
            { "put": "enemy_armored", "at": 60, "x": -2, "yaw": 180, "grid": [2, 1] },
            { "put": "enemy_bigEnemy", "at": 66, "x": 1, "yaw": 180 },
            { "put": "enemy_mummy", "at": 60, "x": 3, "yaw": 180 },
            { "put": "enemy_ninja", "at": 80, "x": -3, "yaw": 180 }
            """);
        Follow(game, studio, "enemies", 25, 36, 46);
    }

    [Pictures]
    public static void Ages(Studio studio)
    {
        using var game = Meet("""
            { "put": "enemy_single", "at": 16, "x": -3, "yaw": 180 }, { "put": "enemy_basic_new", "at": 16, "x": -1, "yaw": 180 },
            { "put": "enemy_armored", "at": 16, "x": 1, "yaw": 180 }, { "put": "enemy_bigEnemy", "at": 16, "x": 3.5, "yaw": 180 },
            { "put": "enemy_mage", "at": 8, "x": -4, "yaw": 180 }, { "put": "enemy_shooter", "at": 8, "x": 4, "yaw": 180 },
            { "put": "enemy_ninja", "at": 2, "x": -3, "yaw": 180 }, { "put": "enemy_mummy", "at": 2, "x": 3, "yaw": 180 },
            { "put": "enemy_robot", "at": 28, "yaw": 180 }
            """);
        // The crowd's weapons are turned off, so that it doesn't shoot the enemies before both
        // ages are pictured.
        Spawner.I.ToggleWeaponsEnabled(false);
        game.Run(0.5f);
        foreach (var age in new[] { YearManager.Age.ThirdAge, YearManager.Age.SixteenthAge })
        {
            Scene.Require<EnemySkinManager>().SetEnemyAges(age);
            game.Run(0.2f);
            studio.Snap($"enemies_{age}");
        }
    }

    [Pictures]
    public static void Ranged(Studio studio)
    {
        using var game = Meet("""
            { "put": "enemy_mage", "at": 60, "x": -3.5, "yaw": 180 }, { "put": "enemy_shooter", "at": 60, "x": 3.5, "yaw": 180 }
            """);
        Follow(game, studio, "enemies_ranged", 28, 35);
        // The same game goes on, so the crowd has the stretch from 35 to 40 to move aside before
        // the last picture.
        game.SteerTo(-2);
        Follow(game, studio, "enemies_ranged", 40);
    }

    [Pictures]
    public static void Robot(Studio studio)
    {
        using var game = Meet("""
            { "put": "enemy_robot", "at": 50, "yaw": 180, "feedableRobotEnemy": { "health": 60, "totalMoneyAmount": 300 } }
            """);
        Follow(game, studio, "enemy_robot", 38);
    }

    [Pictures]
    public static void Carriers(Studio studio)
    {
        // The gate's uid is what the carriers name in their target list, so the two must match.
        // The carriers stand 3 further along the road, in line with the gate.
        using var game = Meet("""
            { "put": "gate_carried", "at": 60, "x": 2.4, "yaw": 180, "uid": "prize", "gate": "?x2" },
            { "put": "enemy_carrier", "at": 63, "x": 2.4, "yaw": 180, "grid": [3, 1], "targetGuidList": ["prize"] }
            """);
        Follow(game, studio, "carried_gate", 40);
    }

    [Pictures]
    public static void Cannons(Studio studio)
    {
        using var game = Meet("""
            { "put": "cannon_enemy", "at": 45, "x": 3, "yaw": 180 }, { "put": "cannon_friend", "at": 22, "x": -3 }
            """);
        // The cannons are set off by hand before the run goes on, rather than left to start by
        // themselves.
        foreach (var cannon in Scene.FindAll<CharacterThrowerCannon>())
            cannon.InvokeBehaviour();

        Follow(game, studio, "cannons", 11, 19);
    }

    [Pictures]
    public static void Bosses(Studio studio)
    {
        using var game = Meet("");
        foreach (var template in BossTemplates.Bosses.Append(BossTemplates.Seasonal))
        {
            // The boss is placed 28 ahead of where the spawner is now, as the game keeps running
            // between bosses, and is turned round to face the crowd.
            var boss = template.Instantiate(Spawner.I.Node.Position + Vector3.Forward * 28, Quaternion.Yaw(180));
            boss.isRunning = true;
            boss.StartRunning();
            game.Run(0.9f);
            studio.Snap(template.Name);
            // Without this the boss would still be there in the next one's picture.
            boss.Node.Destroy();
        }
    }

    /// <summary>
    /// The placements are the bare entries of a list, separated by commas and without brackets
    /// around them. An empty text gives an empty road.
    /// </summary>
    private static TestGame Meet(string placements)
    {
        var game = TestGame.Running(TestLevel.Road(placements, length: 175));
        Spawner.I.AddNewStack(9, Vector3.Zero, fromUpgradeClick: false);
        return game;
    }

    /// <summary>
    /// Distances must rise, within a call and from one call to the next, since the same game runs
    /// on. They end up in the names, as in "enemies_25", so a distance used twice under one name
    /// would overwrite its picture.
    /// </summary>
    private static void Follow(TestGame game, Studio studio, string name, params ReadOnlySpan<float> distances)
    {
        foreach (float distance in distances)
        {
            game.RunTo(distance);
            studio.Snap($"{name}_{distance}");
        }
    }
}
