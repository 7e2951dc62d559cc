namespace Yearmarch.Desktop;

/// <summary>
/// Asks Linux's C library to give back what it frees. With software GL, every picture and texture lives on that heap, and
/// the library's own habits would keep the memory of a level's pictures after they are gone.
/// </summary>
/// <remarks>Other systems, and other C libraries than GNU's, have neither function, and are left to their own habits.</remarks>
internal sealed unsafe class NativeHeap(CLibrary library)
{
    private const int ArenaLimitOption = -8;
    private const int MappingThresholdOption = -3;

    /// <summary>
    /// Each thread that allocates would otherwise get a heap of its own, which keeps what it frees, and GL draws on one
    /// thread for each processor.
    /// </summary>
    private const int Arenas = 2;

    /// <summary>
    /// Blocks from this size up, such as pictures, are mapped and unmapped one by one. Unset, the threshold rises to the
    /// largest block freed, and then pictures are cut from the heap, whose freed pieces are kept.
    /// </summary>
    private const int MappingThreshold = 256 << 10;

    private readonly delegate* unmanaged[Cdecl]<int, int, int> setOption =
        (delegate* unmanaged[Cdecl]<int, int, int>)library.Find("mallopt");

    private readonly delegate* unmanaged[Cdecl]<nuint, int> giveBack =
        (delegate* unmanaged[Cdecl]<nuint, int>)library.Find("malloc_trim");

    /// <summary>The options are GNU's own, so only GNU's library by its own name is asked.</summary>
    public static NativeHeap OfThisProcess { get; } = new(new CLibrary(OperatingSystem.IsLinux() ? "libc.so.6" : null));

    /// <summary>To be called before the window opens, and with it the threads that draw. False where it cannot be.</summary>
    public bool Configure()
    {
        if (setOption == null)
            return false;

        setOption(ArenaLimitOption, Arenas);
        setOption(MappingThresholdOption, MappingThreshold);
        return true;
    }

    /// <summary>Gives back the pages that freed memory left empty, as when a level has gone. False where it cannot.</summary>
    public bool Trim()
    {
        if (giveBack == null)
            return false;

        giveBack(0);
        return true;
    }
}
