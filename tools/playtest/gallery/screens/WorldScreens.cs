/*
 * Pictures the scenery in four themes, and then one crowd's way through a fork. Themes starts a
 * new game for each saved theme index and takes it once at rest and once on the run. Junctions
 * keeps a single game and goes by time.
 */
using Yearmarch.Harness;

namespace Yearmarch.Playtest.Gallery.Screens;

/// <summary>The world around the road, in each theme and at each kind of junction.</summary>
internal static class WorldScreens
{
    [Pictures]
    public static void Themes(Studio studio)
    {
        for (int theme = 0; theme < 4; theme++)
        {
            using var game = new TestGame(new GameSetup { Save = { ["themeIndex"] = theme } });
            game.Run(0.5f);
            studio.Snap($"theme_{theme}_start");
            game.StartRun();
            game.SteerTo(2);
            game.RunTo(66);
            studio.Snap($"theme_{theme}_run");
        }
    }

    [Pictures]
    public static void Junctions(Studio studio)
    {
        using var game = TestGame.Running(TestLevel.Of("""
            { "course": [{ "road": 25, "objects": [{ "at": 8, "put": "gate", "gate": "+20" }] }, { "fork": 25 }] }
            """));
        game.RunTo(20);
        // The crowd has its +20 from the gate at 8 by now, and must be on its side before the road
        // forks at 25.
        game.SteerTo(-2);
        (string Name, float Seconds)[] moments =
            [("split", 0.6f), ("barricade", 2), ("turning", 0.5f), ("corner", 2.8f), ("connect", 8.3f), ("finish", 3.3f)];
        // Each wait starts from the picture before: the turning is taken after 0.6 + 2 + 0.5 = 3.1
        // seconds, the finish after 17.5.
        foreach (var (name, seconds) in moments)
        {
            game.Run(seconds);
            studio.Snap($"road_{name}");
        }
    }
}
