/*
 * Checks the exit status and the message on standard error after a last save that succeeds or is
 * refused.
 */
using Yearmarch.Harness;

namespace Yearmarch.Desktop.Tests;

public sealed class ExitStatusTests
{
    /// <summary>
    /// The status is the number that a script or a launcher reads: 0 when all is kept, 1 when progress is lost.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "")]
    [InlineData(true, 1, "The last progress could not be saved, as the disk is full.")]
    public void TheGameEndsFailingWhenItsLastProgressCouldNotBeSaved(bool refusedAtQuit, int status, string said)
    {
        // The first flush is refused in both cases. Lifting the refusal before the second shows
        // that an earlier failure, once made good, does not count.
        var folder = new TestFolder { Refusal = new IOException("No space left on device", 28) };
        using var game = new TestHost(folder);
        game.Host.Storage.Save.Set("Money", 35f);
        game.Host.Storage.Flush();
        if (!refusedAtQuit)
            folder.Refusal = null;
        game.Host.Storage.Flush();

        var errors = new StringWriter();
        var standardError = Console.Error;
        Console.SetError(errors);
        try
        {
            // The tuple is evaluated from left to right, so the message is read after
            // ExitStatus.After has written it.
            Assert.Equal((status, said), (ExitStatus.After(game.Host), errors.ToString().Trim()));
        }
        finally
        {
            // The refusal is lifted before the host is disposed at the end of the method.
            Console.SetError(standardError);
            folder.Refusal = null;
            game.Log.ExpectError("Could not write save.json");
        }
    }
}
