/*
 * Plays whole runs to check that reloading a level leaks nothing and that equal input gives equal
 * results.
 */
using Yearmarch.Game.Run.Crowd;

namespace Yearmarch.Game.Tests;

public sealed class ApplicationTests
{
    [Fact]
    public void ReloadingALevelLeavesNothingBehind()
    {
        using var game = new TestGame();
        PlayAndRetry(game);
        // The baseline is taken after one retry, so whatever the first run sets up for good is not
        // taken for a leak.
        var afterOne = Census(game);

        for (int i = 0; i < 3; i++)
            PlayAndRetry(game);

        Assert.Equal(afterOne, Census(game));
    }

    [Fact]
    public void TheSameSeedAndInputGiveTheSameGameAfterARestart()
    {
        var first = Play();

        // Two empty crowds would be equal as well, so there must be someone to compare.
        Assert.NotEmpty(first);
        Assert.Equal(first, Play());

        static Vector3[] Play()
        {
            using var game = new TestGame();
            game.PressStart();
            game.SteerTo(2);
            game.Run(8);
            // The positions are copied out before the game is disposed, and compared without
            // tolerance.
            return [.. Scene.FindAll<StickMan>().Select(member => member.Node.Position)];
        }
    }

    private static void PlayAndRetry(TestGame game)
    {
        game.StartRun();
        game.Run(5);
        game.Retry();
        game.Run(2);
    }

    private static (string Roots, int Routines, int Tweens) Census(TestGame game) =>
        (string.Join(", ", Scene.Roots.Select(root => root.Name)), game.Host.Routines.Count, game.Host.Tweens.Count);
}
