/*
 * Runs the single level named in the remote level order with 30 added to the crowd, and pictures
 * it at set times.
 */
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Harness;

namespace Yearmarch.Playtest.Gallery.Screens;

internal static class TileScreens
{
    [Pictures]
    public static void CrookedLane(Studio studio)
    {
        const string Order = """{ "levelsList": ["07_crooked_lane"] }""";
        using var game = new TestGame(new GameSetup { Remote = { ["LevelOrderConfig-v4"] = Order } });
        game.StartRun();
        Spawner.I.AddNewStack(30, Vector3.Zero, false);
        game.SteerTo(2);
        foreach (int second in (int[])[1, 8, 12, 19, 29, 33])
        {
            // These are readings of the game's clock, not waits: from 8 to 12 only four seconds
            // pass. They must therefore rise.
            game.RunUntil(() => Time.Elapsed > second);
            studio.Snap($"tiles-{second:00}");
        }
    }
}
