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
    [InlineData(false, false, 1)]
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

        Assert.Equal(status, GameLoop.EndWithoutDisplay(game.Host, lastSave, begun, letGo: false));
        Assert.Empty(game.Log.Errors);

        using var next = new StorageSystem(folder);
        Assert.Equal(35f, next.Save.Get("Money", 0f));
    }

    /// <summary>The display can go as the window is torn down, once the game has let go of its folder and another copy has it.</summary>
    [Fact]
    public void ADisplayLostAfterTheGameLetGoLeavesItsFolderToTheNextCopy()
    {
        var folder = new MemoryFolder();
        var game = new TestHost(folder);
        var lastSave = new LastSave();
        lastSave.Begin();
        game.Host.Storage.Save.Set("Money", 35f);
        lastSave.Make(game.Host);
        game.Host.Dispose();
        using var next = new StorageSystem(folder);

        Assert.Equal(0, GameLoop.EndWithoutDisplay(game.Host, lastSave, begun: true, letGo: true));
        Assert.Throws<StartupException>(() => new StorageSystem(folder));
    }
}
