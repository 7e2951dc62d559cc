using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Yearmarch.Desktop.Windowing;

/// <summary>
/// Catches the X errors that a window closed from outside or a lost display cause, which would end the process at once,
/// with no save and with the folder's lock file left behind.
/// </summary>
internal static unsafe partial class DisplayFaults
{
    private static int windowGone;

    /// <summary>Whether the system has taken the window away, as a crashed window manager does.</summary>
    public static bool WindowGone => Volatile.Read(ref windowGone) != 0;

    /// <summary>Ends the game in good order once the display has gone, and gives its exit status.</summary>
    public static Func<int>? DisplayLost { get; set; }

    /// <summary>Takes over from the handlers that end the process, when the window is on X.</summary>
    public static void Watch()
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return;

        XSetErrorHandler(&OnError);
        XSetIOErrorHandler(&OnDisplayLost);
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    /// <summary>Every request on a window that is gone fails, so the first failure is taken as the sign to quit.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, nint error)
    {
        Volatile.Write(ref windowGone, 1);
        return 0;
    }

    /// <summary>The connection is gone for good, and the library ends the process if this returns, so it never does.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnDisplayLost(nint display)
    {
        int status = 1;
        try
        {
            Console.Error.WriteLine("The display was lost, so the game has ended.");
            status = DisplayLost?.Invoke() ?? 0;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error);
        }

        Environment.Exit(status);
        return status;
    }
}
