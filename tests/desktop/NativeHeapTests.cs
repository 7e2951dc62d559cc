namespace Yearmarch.Desktop.Tests;

public sealed class NativeHeapTests
{
    // Musl and other C libraries go by other names, and have neither call: the heap is then left to its own habits.
    [Theory]
    [InlineData("libc.so.6", true)]
    [InlineData("libc.musl-x86_64.so.1", false)]
    [InlineData(null, false)]
    public void TheHeapIsAskedToGiveBackOnlyWhereGnusLibraryIs(string? library, bool asked)
    {
        var heap = new NativeHeap(new CLibrary(library));

        Assert.Equal((asked, asked), (heap.Configure(), heap.Trim()));
    }
}
