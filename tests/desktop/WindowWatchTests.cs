using Yearmarch.Desktop.Windowing;

namespace Yearmarch.Desktop.Tests;

public sealed class WindowWatchTests
{
    private const ulong Window = 0x200033;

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
        blind.Destroyed(0);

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

    [Fact]
    public void TheWindowIsGoneOnceItIsDestroyedAndNotWhenAnotherIs()
    {
        watch.Destroyed(0x400001);
        Assert.False(watch.Gone);

        watch.Destroyed(Window);
        Assert.True(watch.Gone);
    }
}
