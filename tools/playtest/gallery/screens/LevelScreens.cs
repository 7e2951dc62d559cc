/*
 * Lets a careful player work through levels 1 to 50 in a single game and takes pictures in eight
 * of them. The levels between are played too, so that each pictured level is met with the progress
 * earned before it.
 */
using Yearmarch.Harness;
using Yearmarch.Playtest.Campaign;

namespace Yearmarch.Playtest.Gallery.Screens;

/// <summary>The campaign as the careful player sees it.</summary>
internal static class LevelScreens
{
    private const int SecondsBetweenPictures = 6;

    /// <summary>
    /// Keep these rising: the last one also decides how far the campaign is played.
    /// </summary>
    private static readonly int[] Pictured = [1, 5, 7, 10, 16, 20, 35, 50];

    [Pictures]
    public static void Campaign(Studio studio)
    {
        using var game = new TestGame(Player.RealGame);
        var player = new Player(game, PlayerKind.Careful);
        for (int level = 1; level <= Pictured[^1]; level++)
        {
            // Pictures fall due at 2, 8, 14 seconds and so on. The count starts anew for each
            // level, but not for a further attempt at it.
            int due = 2;
            void Snap(float seconds)
            {
                if (seconds < due || !Pictured.Contains(level))
                    return;

                studio.Snap($"level-{level:00}-{due:00}");
                due += SecondsBetweenPictures;
            }

            player.Ran += Snap;
            player.PlayLevel(attemptLimit: 5);
            // A handler left attached would go on taking pictures by its own old count during
            // later levels.
            player.Ran -= Snap;
        }
    }
}
