using System.Runtime.InteropServices;

namespace Yearmarch.Desktop;

/// <summary>
/// Asks Linux's C library to give back what it frees. With software GL, every picture and texture lives on that heap, and
/// the library's own habits would keep the memory of a level's pictures after they are gone.
/// </summary>
internal static unsafe class NativeHeap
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

    private static readonly delegate* unmanaged[Cdecl]<int, int, int> SetOption =
        (delegate* unmanaged[Cdecl]<int, int, int>)Find("mallopt");

    private static readonly delegate* unmanaged[Cdecl]<nuint, int> GiveBack =
        (delegate* unmanaged[Cdecl]<nuint, int>)Find("malloc_trim");

    /// <summary>To be called before the window opens, and with it the threads that draw.</summary>
    public static void Configure()
    {
        if (SetOption == null)
            return;

        SetOption(ArenaLimitOption, Arenas);
        SetOption(MappingThresholdOption, MappingThreshold);
    }

    /// <summary>Gives back the pages that freed memory left empty, as when a level has gone.</summary>
    public static void Trim()
    {
        if (GiveBack != null)
            GiveBack(0);
    }

    /// <summary>Other systems, and other C libraries than GNU's, have neither function.</summary>
    private static nint Find(string function) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, function, out var address)
            ? address
            : 0;
}
