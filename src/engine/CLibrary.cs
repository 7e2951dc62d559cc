using System.Runtime.InteropServices;

namespace Yearmarch.Engine;

/// <summary>The system's C library, whose functions are looked up by name rather than bound.</summary>
/// <remarks>
/// A call bound to a library that is not there throws on first use, and C libraries other than GNU's go by other names:
/// looked up, a function that is missing is simply not there, and the caller does without it.
/// </remarks>
public sealed class CLibrary
{
    private readonly nint library;

    public CLibrary(string? name) => library = name is not null && NativeLibrary.TryLoad(name, out var handle) ? handle : 0;

    private CLibrary(nint library) => this.library = library;

    /// <summary>GNU's on Linux, or else the one that the process runs on; the system's own on macOS. Windows has none.</summary>
    public static CLibrary OfThisSystem { get; } = OperatingSystem.IsLinux() ? NamedOrOfTheProcess("libc.so.6")
        : new(OperatingSystem.IsMacOS() ? "libSystem.dylib" : null);

    /// <summary>The address of a function, or 0 where neither it nor the library is there.</summary>
    public nint Find(string function) =>
        library != 0 && NativeLibrary.TryGetExport(library, function, out var address) ? address : 0;

    /// <summary>The library of this name, or else all that the process itself can reach, its own C library among it.</summary>
    internal static CLibrary NamedOrOfTheProcess(string name) =>
        new CLibrary(name) is { library: not 0 } named ? named : new(NativeLibrary.GetMainProgramHandle());
}
