using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Yearmarch.Desktop.Windowing;

/// <summary>
/// Tells from the errors and events of X whether the game's window is gone. Any other error, such as one that a
/// window manager or a driver brought about, leaves the game playing and is told to the log once for each kind.
/// </summary>
internal sealed unsafe class WindowWatch(ulong window)
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;
    private const int DestroyNotify = 17;

    private readonly HashSet<(byte Code, byte Request, byte Minor)> told = [];
    private readonly ConcurrentQueue<string> notes = new();
    private int gone;

    public bool Gone => Volatile.Read(ref gone) != 0;

    /// <summary>Takes in an error of one of the game's requests; <paramref name="name"/> names its code.</summary>
    /// <remarks>A window closed from outside fails each later request on it with one of these two, naming it.</remarks>
    public void Report(byte code, byte request, byte minor, ulong resource, Func<string> name)
    {
        if (resource == window && window != 0 && code is BadWindow or BadDrawable)
        {
            Volatile.Write(ref gone, 1);
            return;
        }

        lock (told)
        {
            if (!told.Add((code, request, minor)))
                return;
        }

        notes.Enqueue($"The display refused one of the game's requests, and the game plays on: {name()}, "
            + $"request {request}.{minor}, resource 0x{resource:x}.");
    }

    /// <summary>
    /// Takes in an event as X lays it out. The window's destruction tells of one closed from outside before a request fails.
    /// </summary>
    public void Saw(nint xevent)
    {
        var destroyed = (XDestroyWindowEvent*)xevent;
        if (destroyed->Type == DestroyNotify && destroyed->Window == window && window != 0)
            Volatile.Write(ref gone, 1);
    }

    /// <summary>What is to be logged since the last call, for the thread that may write to the log.</summary>
    public IEnumerable<string> TakeNotes()
    {
        while (notes.TryDequeue(out var note))
            yield return note;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XDestroyWindowEvent
    {
        public int Type;
        public ulong Serial;
        public int SendEvent;
        public nint Display;
        public ulong Event;
        public ulong Window;
    }
}
