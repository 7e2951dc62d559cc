using Yearmarch.Desktop.Windowing;
using Yearmarch.Harness;

namespace Yearmarch.Desktop.Tests;

public sealed class GameLoopTests
{
    /// <summary>
    /// A game that never got to play has failed to start, though it too lets go of its folder; one lost as its window is
    /// torn down after the quit has lost nothing.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0)]
    [InlineData(false, false, ExitStatus.Failed)]
    [InlineData(true, true, 0)]
    public void ALostDisplaySavesTheGameAndLetsGoOfItsFolder(bool begun, bool quitBefore, int status)
    {
        var folder = new MemoryFolder();
        // The host is quit and disposed by the end itself, as the process ends on it.
        var game = new TestHost(folder);
        var lastSave = new LastSave();
        lastSave.Begin();
        game.Host.Storage.Save.Set("Money", 35f);
        if (quitBefore)
            lastSave.Make(game.Host);

        Assert.Equal(status, GameLoop.EndWithoutDisplay(game.Host, lastSave, begun));
        Assert.Empty(game.Log.Errors);

        using var next = new StorageSystem(folder);
        Assert.Equal(35f, next.Save.Get("Money", 0f));
    }
}
