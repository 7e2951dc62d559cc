/*
 * Pictures the crowd at several sizes and just after it grows, ages, shrinks and merges. Each
 * scene plays one game from start to end, so every picture builds on the changes before it. Film
 * does the waiting and the snapping.
 */
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Harness;

namespace Yearmarch.Playtest.Gallery.Screens;

internal static class CrowdScreens
{
    /// <summary>
    /// The saved upgrade level is one below the count asked for: Road(20) saves 19.
    /// </summary>
    private static GameSetup Road(int count) =>
        new() { Level = TestLevel.Road(length: 400), Save = { ["countUpgradeLevel"] = count - 1 } };

    [Pictures]
    public static void Sizes(Studio studio)
    {
        using var game = new TestGame(Road(5));
        game.Run(1);
        studio.Snap("crowd_waiting");
        game.StartRun();
        foreach (var count in new[] { 12, 50, 200 })
        {
            // Only the difference is added, so a crowd of 12 gets 38 more to reach 50.
            Spawner.I.AddNewStack(count - Spawner.I.GetCount(), Vector3.Zero, false);
            YearManager.I.IncreaseYear(400);
            Film(game, studio, $"crowd_of_{count}", after: 2.5f);
        }
    }

    [Pictures]
    public static void Feedback(Studio studio)
    {
        using var game = new TestGame(Road(20));
        game.StartRun();
        game.Run(2);
        CrowdController.I.Add(20);
        Film(game, studio, "crowd_doubles", after: 0.1f);
        game.Run(1);
        YearManager.I.IncreaseYear(1650);
        Film(game, studio, "crowd_ages", after: 0.25f);
        game.Run(1);
        CrowdController.I.Subtract(12);
        Film(game, studio, "crowd_losses", after: 0.2f);
        CrowdController.I.Merge();
        Film(game, studio, "crowd_merged", after: 1.5f);
    }

    /// <summary>Trails are sampled as they are drawn, so the last frames before the picture are drawn too.</summary>
    private static void Film(TestGame game, Studio studio, string name, float after)
    {
        const int DrawnFrames = 6;
        // The drawn frames count towards the delay, so they are taken off the wait.
        game.Run(after - DrawnFrames * Time.PhysicsStep);
        for (var i = 0; i < DrawnFrames; i++)
        {
            game.Step();
            // This picture is thrown away and only the drawing matters, so it is tiny.
            studio.Capture(pixelWidth: 16).Dispose();
        }

        studio.Snap(name);
    }
}
