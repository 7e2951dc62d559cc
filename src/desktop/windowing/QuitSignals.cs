using System.Runtime.InteropServices;
using SDL;

namespace Yearmarch.Desktop.Windowing;

/// <summary>
/// Turns Ctrl+C, SIGTERM and a closed terminal into the event that the window's close button sends. A game that does
/// not end within a few seconds of it, because its start or a frame never ends, is stopped, as it is by a second signal;
/// but one that is writing its last save is given the time that the disk takes.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    internal static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly LastSave lastSave;
    private readonly TimeProvider clock;
    private readonly Func<bool> askToQuit;
    private readonly Action<int> end;
    private readonly TextWriter console;
    private readonly List<PosixSignalRegistration> registrations = [];
    private ITimer? deadline;
    private int received;

    /// <param name="askToQuit">Asks the game to quit, or gives false where nothing can hear it.</param>
    /// <param name="end">Ends the process with the status.</param>
    internal QuitSignals(LastSave lastSave, TimeProvider clock, Func<bool> askToQuit, Action<int> end, TextWriter console)
    {
        this.lastSave = lastSave;
        this.clock = clock;
        this.askToQuit = askToQuit;
        this.end = end;
        this.console = console;
    }

    /// <summary>Catches the signals of this process until disposed.</summary>
    public static QuitSignals Catch(LastSave lastSave)
    {
        var signals = new QuitSignals(lastSave, TimeProvider.System, PushQuit, Environment.Exit, Console.Error);
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP])
        {
            signals.registrations.Add(
                PosixSignalRegistration.Create(signal, context => context.Cancel = signals.Receive(context.Signal)));
        }

        return signals;
    }

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
        deadline?.Dispose();
    }

    /// <summary>Handles a signal; false leaves it to end the process at once.</summary>
    internal bool Receive(PosixSignal signal)
    {
        if (Interlocked.Increment(ref received) > 1)
        {
            Stop(signal);
            return true;
        }

        if (!askToQuit())
            return false;

        deadline = clock.CreateTimer(_ => OnDeadline(signal), null, Patience, Timeout.InfiniteTimeSpan);
        return true;
    }

    private static unsafe bool PushQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        return SDL3.SDL_PushEvent(&quit);
    }

    private void OnDeadline(PosixSignal signal)
    {
        if (lastSave.UnderWay)
            deadline?.Change(Patience, Timeout.InfiniteTimeSpan);
        else
            Stop(signal);
    }

    /// <summary>
    /// No last save is tried here: the stores belong to the main thread, which may be in the middle of a change. What the
    /// last finished frame wrote is on disk whole, since a save replaces the file in one step.
    /// </summary>
    private void Stop(PosixSignal signal)
    {
        if (!lastSave.WouldLoseProgress)
        {
            console.WriteLine("The game did not end when asked, and was stopped; no progress was lost.");
            end(0);
            return;
        }

        console.WriteLine("The game did not end when asked, and was stopped; progress since its last save is lost.");
        end(128 + signal switch
        {
            PosixSignal.SIGHUP => 1,
            PosixSignal.SIGINT => 2,
            _ => 15,
        });
    }
}
