using System.Runtime.InteropServices;
using SDL;

namespace Yearmarch.Desktop.Windowing;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into the event that the window's close button sends.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, AskToQuit));

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private static unsafe void AskToQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL3.SDL_PushEvent(&quit);
    }
}
