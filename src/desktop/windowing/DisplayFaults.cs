using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Yearmarch.Desktop.Windowing;

/// <summary>
/// Catches the X errors that a window closed from outside or a lost display cause, which would end the process at once,
/// with no save and with the folder's lock file left behind. Other errors, which the game outlives, go to the log.
/// </summary>
internal static unsafe partial class DisplayFaults
{
    private const string X11 = "libX11.so.6";

    private static WindowWatch? watch;

    /// <summary>Whether the system has taken the window away, as a crashed window manager does.</summary>
    public static bool WindowGone => Volatile.Read(ref watch)?.Gone ?? false;

    /// <summary>Ends the game in good order once the display has gone, and gives its exit status.</summary>
    public static Func<int>? DisplayLost { get; set; }

    private static bool OnX => OperatingSystem.IsLinux() && SDL_GetCurrentVideoDriver() == "x11";

    /// <summary>
    /// Takes over from the handler that ends the process when the display is lost. It is set before the display is opened,
    /// since it can be lost from then on, and whether the window will be on X is not known until then.
    /// </summary>
    public static void WatchDisplay()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(X11, out _))
            XSetIOErrorHandler(&OnDisplayLost);
    }

    /// <summary>
    /// Takes over from the handler that ends the process at any error, once the window and its context are made: making
    /// them tries what the display may refuse, and has handlers of its own for that.
    /// </summary>
    public static void WatchWindow(SDL_Window* window)
    {
        if (!OnX)
            return;

        var id = SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        Volatile.Write(ref watch, new WindowWatch((ulong)id));
        XSetErrorHandler(&OnError);
        SDL_SetX11EventHook(&OnEvent, 0);
    }

    /// <summary>The errors that the log is to be told of since the last call.</summary>
    public static IEnumerable<string> TakeNotes() => Volatile.Read(ref watch)?.TakeNotes() ?? [];

    [LibraryImport(X11)]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> handler);

    [LibraryImport(X11)]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    [LibraryImport(X11)]
    private static partial int XGetErrorText(nint display, int code, byte* text, int length);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, XErrorEvent* error)
    {
        var (code, request, minor) = (error->ErrorCode, error->RequestCode, error->MinorCode);
        Volatile.Read(ref watch)?.Report(code, request, minor, error->ResourceId, () => NameOf(display, code));
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEvent(nint data, nint xevent)
    {
        Volatile.Read(ref watch)?.Saw(xevent);
        return true;
    }

    private static string NameOf(nint display, byte code)
    {
        const int Length = 256;
        byte* text = stackalloc byte[Length];
        XGetErrorText(display, code, text, Length);
        return Marshal.PtrToStringUTF8((nint)text) ?? $"error {code}";
    }

    /// <summary>The connection is gone for good, and the library ends the process if this returns, so it never does.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnDisplayLost(nint display)
    {
        int status = ExitStatus.Failed;
        try
        {
            Console.Error.WriteLine("The display was lost, so the game has ended.");
            status = DisplayLost?.Invoke() ?? ExitStatus.Failed;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error);
        }

        Environment.Exit(status);
        return status;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public ulong ResourceId;
        public ulong Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
