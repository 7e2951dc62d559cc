using System.Runtime.InteropServices;
using Yearmarch.Desktop.Windowing;

namespace Yearmarch.Desktop.Tests;

public sealed class WindowWatchTests
{
    private const ulong Window = 0x200033;
    private const ulong Another = 0x400001;
    private const int CreateNotify = 16;
    private const int DestroyNotify = 17;
    private const int UnmapNotify = 18;

    private readonly WindowWatch watch = new(Window);

    /// <summary>The codes are the display's own: 3 a window, 9 a drawable, 8 a mismatch, 2 a value, 168 an extension's.</summary>
    [Theory]
    [InlineData(3, Window, true)]
    [InlineData(9, Window, true)]
    [InlineData(3, 0x400001UL, false)]
    [InlineData(9, 0x400001UL, false)]
    [InlineData(8, Window, false)]
    [InlineData(2, Window, false)]
    [InlineData(168, Window, false)]
    [InlineData(3, 0UL, false)]
    public void OnlyAnErrorThatSaysTheWindowIsGoneEndsTheGame(byte code, ulong resource, bool gone)
    {
        watch.Report(code, 14, 0, resource, () => "BadSomething");

        Assert.Equal(gone, watch.Gone);
        Assert.Equal(gone ? 0 : 1, watch.TakeNotes().Count());
    }

    [Fact]
    public void AWindowWhoseIdIsNotKnownIsNeverTakenForGone()
    {
        var blind = new WindowWatch(0);
        blind.Report(3, 14, 0, 0, () => "BadWindow");
        See(blind, DestroyNotify, 0, 0);

        Assert.False(blind.Gone);
    }

    [Fact]
    public void EachKindOfErrorIsLoggedOnceHoweverOftenItComes()
    {
        for (int frame = 0; frame < 100; frame++)
        {
            watch.Report(8, 42, 0, Window, () => "BadMatch (invalid parameter attributes)");
            watch.Report(2, 130, 3, 0x400001, () => "BadValue (integer parameter out of range for operation)");
            if (frame == 50)
            {
                Assert.Equal(2, watch.TakeNotes().Count());
                watch.Report(2, 130, 4, 0x400001, () => "BadValue (integer parameter out of range for operation)");
            }
        }

        Assert.Equal(
            ["The display refused one of the game's requests, and the game plays on: "
                + "BadValue (integer parameter out of range for operation), request 130.4, resource 0x400001."],
            watch.TakeNotes());
        Assert.False(watch.Gone);
    }

    /// <summary>
    /// A window's parent is told of its destruction as well as the window itself, and the events that tell of a window's
    /// making and hiding name it in the same place.
    /// </summary>
    [Theory]
    [InlineData(DestroyNotify, Window, Window, true)]
    [InlineData(DestroyNotify, Another, Window, true)]
    [InlineData(DestroyNotify, Another, Another, false)]
    [InlineData(DestroyNotify, Window, Another, false)]
    [InlineData(UnmapNotify, Window, Window, false)]
    [InlineData(CreateNotify, Window, Window, false)]
    public void TheWindowIsGoneOnceItIsDestroyedAndNotWhenAnotherIs(int type, ulong told, ulong about, bool gone)
    {
        See(watch, type, told, about);

        Assert.Equal(gone, watch.Gone);
    }

    /// <summary>
    /// Hands the watch an event as X lays it out, in 192 bytes: its type, a serial, whether it was sent, the display, the
    /// window that is told and the window that it is about.
    /// </summary>
    private static void See(WindowWatch watcher, int type, ulong told, ulong about)
    {
        var xevent = Marshal.AllocHGlobal(192);
        try
        {
            Marshal.Copy(new byte[192], 0, xevent, 192);
            Marshal.WriteInt32(xevent, 0, type);
            Marshal.WriteInt64(xevent, 8, 4711);
            Marshal.WriteInt64(xevent, 24, 0x5a5a5a5a);
            Marshal.WriteInt64(xevent, 32, (long)told);
            Marshal.WriteInt64(xevent, 40, (long)about);
            watcher.Saw(xevent);
        }
        finally
        {
            Marshal.FreeHGlobal(xevent);
        }
    }
}
