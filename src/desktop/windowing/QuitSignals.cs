using System.Runtime.InteropServices;
using SDL;

namespace Yearmarch.Desktop.Windowing;

/// <summary>
/// Turns Ctrl+C, SIGTERM and a closed terminal into the event that the window's close button sends. A game that does
/// not end within a few seconds of it, because its start or a frame never ends, is stopped, as it is by a second signal.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly PosixSignalRegistration[] registrations;
    private int received;

    public QuitSignals()
    {
        registrations = Array.ConvertAll(
            [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, AskToQuit));
    }

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    /// <summary>
    /// No last save is tried here: the stores belong to the main thread, which may be in the middle of a change. What the
    /// last finished frame wrote is on disk whole, since a save replaces the file in one step.
    /// </summary>
    private static void Stop(PosixSignal signal)
    {
        Console.Error.WriteLine("The game did not end when asked, and was stopped; progress since its last save is lost.");
        Environment.Exit(128 + signal switch
        {
            PosixSignal.SIGHUP => 1,
            PosixSignal.SIGINT => 2,
            _ => 15,
        });
    }

    private unsafe void AskToQuit(PosixSignalContext context)
    {
        var signal = context.Signal;
        if (Interlocked.Increment(ref received) > 1)
            Stop(signal);

        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        context.Cancel = SDL3.SDL_PushEvent(&quit);
        if (context.Cancel)
            _ = Task.Delay(Patience).ContinueWith(_ => Stop(signal), TaskScheduler.Default);
    }
}
