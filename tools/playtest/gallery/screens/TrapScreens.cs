/*
 * Puts each trap, hazard, crossing, portal and ramp on a road of its own or a shared one and
 * pictures the crowd before, at and after it. Most methods go through Play, which lays the road,
 * steers to a lane and hands the distances to SnapAt. Portals takes its pictures by time instead.
 * All games come from Running, so they share one saved upgrade level.
 */
using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.Run.Flow;
using Yearmarch.Harness;

namespace Yearmarch.Playtest.Gallery.Screens;

/// <summary>The traps, hazards, crossings, portals and the ramp: as the crowd comes up to each, and at work.</summary>
internal static class TrapScreens
{
    /// <summary>
    /// Six enemies beyond the trap, in a grid of 3 by 2, placed by Traps 18.5 after the trap
    /// itself.
    /// </summary>
    private const string Victims = """{ "at": 53.5, "put": "enemy_bigEnemy", "yaw": 180, "grid": [3, 2], "spacing": [2.6, 3] }""";

    [Pictures]
    public static void Traps(Studio studio)
    {
        foreach (string trap in (string[])["trap_drop", "trap_spikes", "trap_lava", "trap_spike_walls", "trap_pushing_wall",
            "thrower_guns", "thrower_flames"])
        {
            // With two dollar signs, only double braces are filled in and the single ones stay
            // JSON. The stops are 7 before the trap at 35, 1.5 past its start, and 5.5 before the
            // enemies at 53.5.
            Play(studio, trap, $$"""{ "at": 35, "put": "{{trap}}" }, {{Victims}}""", lane: -2.5f, 28, 36.5f, 48);
        }
    }

    [Pictures]
    public static void Ambushes(Studio studio)
    {
        // These have no enemies behind them, so two stops are enough: 5 before the ambush and 2
        // past its start.
        foreach (string trap in (string[])["ambush_lava", "ambush_spike_walls", "ambush_pushing_wall"])
            Play(studio, trap, $$"""{ "at": 35, "put": "{{trap}}" }""", lane: -2.5f, 30, 37);

        Play(studio, "lever", """{ "at": 35, "put": "trap_spikes_lever" }""", lane: -3, 30, 39);
        Play(studio, "snare", """{ "at": 35, "put": "trap_snare" }""", lane: -2.5f, 30, 46);
    }

    /// <summary>
    /// One road holds them all, so the stops fall between groups: 22 is 8 before the saw, 80 is 10
    /// before the axe, and 112 is 13 before the money banks.
    /// </summary>
    [Pictures]
    public static void Hazards(Studio studio) => Play(studio, "hazards", """
        { "at": 30, "x": 3, "put": "saw" }, { "at": 36, "x": -3.5, "put": "spikes" }, { "at": 42, "x": 2.6, "put": "wall" },
        { "at": 60, "x": 3.5, "put": "spiked_drum" }, { "at": 60, "x": -3.8, "put": "barrel_toxic" },
        { "at": 66, "x": 3.8, "put": "barrel" }, { "at": 70, "x": -3.8, "put": "button" }, { "at": 90, "put": "axe" },
        { "at": 125, "put": "money_banks" }
        """, lane: -1, 22, 53, 80, 102, 112);

    /// <summary>
    /// The gap and the moving bridge are each pictured 8 before their start and again beyond it;
    /// the triple bridge only from 4 before.
    /// </summary>
    [Pictures]
    public static void Crossings(Studio studio) => Play(studio, "crossings", """
        { "at": 40, "put": "jump_gap" }, { "at": 70, "put": "bridge_moving" }, { "at": 100, "put": "bridge_triple" }
        """, lane: 0, 32, 44, 62, 78, 96);

    [Pictures]
    public static void Portals(Studio studio)
    {
        using var game = Running(TestLevel.Of("""
            { "course": [{ "road": 100, "objects": [
                { "at": 30, "x": -2.4, "put": "portal_in", "portal": "Layer1" },
                { "at": 30, "x": 2.4, "put": "portal_in",
                  "portal": { "levelLayer": "Layer2", "vfxType": "Small", "yearOffset": 90 } },
                { "at": 50, "put": "portal_out" } ] }],
              "layer1": [{ "road": 75, "objects": [{ "at": 0, "put": "portal_enter" }, { "at": 50, "put": "portal_exit" }] }] }
            """));
        // This leads into the left portal, whose Layer1 is the side course given below the main
        // one.
        game.SteerTo(-2.4f);
        // The numbers are waits in seconds, each counted from the picture before, because the
        // portals take the crowd off the main road and back again.
        foreach (var (seconds, name) in new[] { (1.9f, "entry"), (1.3f, "arrival"), (3.3f, "exit"), (1.8f, "return") })
        {
            game.Run(seconds);
            studio.Snap($"portal_{name}");
        }
    }

    [Pictures]
    public static void Ramp(Studio studio)
    {
        using var game = Running(TestLevel.Of("""
            { "course": [{ "road": 25 }, { "gap": 50, "objects": [
                { "at": 0, "put": "road_ramp" },
                { "at": 26, "put": "enemy_bigEnemy", "yaw": 180, "grid": [4, 8], "spacing": [2.4, 3] } ] }, { "road": 50 }] }
            """));
        // The gap follows 25 of road and is 50 long, so 16 is before the ramp and the other three
        // stops lie within the gap.
        SnapAt(studio, game, "ramp", [16, 33, 44, 58]);
    }

    /// <summary>
    /// The road is 150 long, so every moment must be below that, and they must be given in rising
    /// order.
    /// </summary>
    private static void Play(Studio studio, string name, string placements, float lane, params float[] moments)
    {
        using var game = Running(TestLevel.Road(placements, length: 150));
        game.SteerTo(lane);
        SnapAt(studio, game, name, moments);
    }

    private static TestGame Running(LevelData level) =>
        TestGame.Running(level, new GameSetup { Save = { ["countUpgradeLevel"] = 7 } });

    private static void SnapAt(Studio studio, TestGame game, string name, float[] moments)
    {
        foreach (var (index, z) in moments.Index())
        {
            // A crowd that falls to the trap would never reach z, so the end of the level also
            // ends the wait. Any pictures still due are then taken at once, and their number stays
            // the same.
            game.RunUntil(() => game.CrowdPosition.Z >= z || GameControl.I.isLevelEnded);
            studio.Snap($"{name}_{index + 1}");
        }
    }
}
