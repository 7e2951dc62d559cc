/*
 * Checks how a signal to quit becomes a request to the game, then a wait, then a forced stop with
 * an exit status and a line on the console. The constructor gives the signals a clock that moves
 * when told, a callback that counts requests and a list in place of the process's end, so a test
 * goes on after a stop. Tests send signals, make the last save, advance the clock and read the
 * list and the console.
 */
using System.Runtime.InteropServices;
using Microsoft.Extensions.Time.Testing;
using Yearmarch.Desktop.Windowing;
using Yearmarch.Harness;

namespace Yearmarch.Desktop.Tests;

public sealed class QuitSignalsTests : IDisposable
{
    private const string Lost = "The game did not end when asked, and was stopped; progress since its last save is lost.";
    private const string NoneLost = "The game did not end when asked, and was stopped; no progress was lost.";

    private readonly FakeTimeProvider clock = new();
    private readonly LastSave lastSave = new();
    private readonly StringWriter console = new();
    private readonly List<int> ends = [];
    private readonly QuitSignals signals;
    private readonly TestFolder disk = new();
    private TestHost? slowGame;
    private int quitsAsked;

    public QuitSignalsTests()
    {
        // Returning true tells the signals that the game has heard the request; the count shows
        // how often it was asked.
        signals = new QuitSignals(lastSave, clock, () => ++quitsAsked > 0, ends.Add, console);
        lastSave.Begin();
    }

    public void Dispose()
    {
        signals.Dispose();
        // A failed test may leave the disk held, so it is released before the game that writes to
        // it is disposed.
        disk.Release();
        slowGame?.Dispose();
    }

    [Theory]
    [InlineData(PosixSignal.SIGTERM, 143)]
    [InlineData(PosixSignal.SIGINT, 130)]
    [InlineData(PosixSignal.SIGHUP, 129)]
    public void AGameThatDoesNotEndWithinItsPatienceIsStoppedAndSaysWhatIsLost(PosixSignal signal, int status)
    {
        Assert.True(signals.Receive(signal));
        Assert.Equal(1, quitsAsked);

        // The two advances add up to exactly five seconds. The status is 128 plus the signal's
        // number: SIGTERM is 15, hence 143.
        clock.Advance(TimeSpan.FromSeconds(4.9));
        Assert.Empty(ends);
        clock.Advance(TimeSpan.FromSeconds(0.1));
        Assert.Equal([status], ends);
        Assert.Equal([Lost], Lines());
    }

    [Theory]
    [InlineData(PosixSignal.SIGTERM, 143)]
    [InlineData(PosixSignal.SIGINT, 130)]
    public void ASecondSignalStopsTheGameAtOnce(PosixSignal signal, int status)
    {
        signals.Receive(PosixSignal.SIGTERM);
        clock.Advance(TimeSpan.FromSeconds(1));

        // The first signal is SIGTERM in both rows, so 130 for SIGINT shows that the status comes
        // from the second.
        Assert.True(signals.Receive(signal));
        Assert.Equal([status], ends);
        Assert.Equal([Lost], Lines());
        Assert.Equal(1, quitsAsked);
    }

    [Fact]
    public void ASignalThatNothingCanHearIsLeftToEndTheProcess()
    {
        using var deaf = new QuitSignals(lastSave, clock, () => false, ends.Add, console);

        Assert.False(deaf.Receive(PosixSignal.SIGTERM));
        clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Empty(ends);
    }

    [Fact]
    public async Task ALastSaveOnASlowDiskIsWaitedForAndNoLossIsReported()
    {
        var (game, quitting) = QuitOnASlowDisk();
        // Far longer than the five seconds of patience, which must not stop a game whose save is
        // still being written.
        clock.Advance(TimeSpan.FromSeconds(30));
        Assert.Empty(ends);
        Assert.True(lastSave.UnderWay);

        disk.Release();
        await quitting;
        Assert.True(game.Host.Storage.IsSaved);
        Assert.Empty(ends);

        // Should the game not end even then, it is stopped as it would have been, but truly reported.
        clock.Advance(QuitSignals.Patience);
        // The finished save makes the status 0, although SIGTERM alone would give 143.
        Assert.Equal([0], ends);
        Assert.Equal([NoneLost], Lines());
    }

    [Fact]
    public async Task ASecondSignalCutsALastSaveShortAndSaysWhatIsLost()
    {
        var (_, quitting) = QuitOnASlowDisk();

        // The helper has already sent one signal, so this is the second and acts without the clock
        // moving.
        signals.Receive(PosixSignal.SIGTERM);
        Assert.Equal([143], ends);
        Assert.Equal([Lost], Lines());

        disk.Release();
        await quitting;
    }

    [Fact]
    public void AGameThatHasSavedAndHangsAfterwardsIsStoppedWithNoLoss()
    {
        using var game = new TestHost();
        game.Host.Storage.Save.Set("Money", 35f);
        signals.Receive(PosixSignal.SIGINT);
        lastSave.Make(game.Host);

        clock.Advance(QuitSignals.Patience);
        Assert.Equal([0], ends);
        Assert.Equal([NoneLost], Lines());
    }

    /// <summary>Asks a game to quit, which it hears at once, but whose disk then holds its last save.</summary>
    private (TestHost Game, Task Quitting) QuitOnASlowDisk()
    {
        var game = new TestHost(disk);
        slowGame = game;
        game.Host.Storage.Save.Set("Money", 35f);
        signals.Receive(PosixSignal.SIGTERM);
        disk.Hold();
        // The save runs on another thread because the held disk blocks whoever writes. Waiting for
        // the writer below makes sure that the save is under way before a test goes on.
        var quitting = Task.Run(() => lastSave.Make(game.Host));
        Assert.True(disk.WaitForWriter(), "Nothing was written.");
        return (game, quitting);
    }

    private string[] Lines() => console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
}
