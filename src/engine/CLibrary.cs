using System.Runtime.InteropServices;

namespace Yearmarch.Engine;

/// <summary>The system's C library, whose functions are looked up by name rather than bound.</summary>
/// <remarks>
/// A call bound to a library that is not there throws on first use, and C libraries other than GNU's go by other names:
/// looked up, a function that is missing is simply not there, and the caller does without it.
/// </remarks>
public sealed class CLibrary(string? name)
{
    /// <summary>GNU's on Linux and the system's own on macOS. Windows has none by that name.</summary>
    public static CLibrary OfThisSystem { get; } = new(
        OperatingSystem.IsLinux() ? "libc.so.6" : OperatingSystem.IsMacOS() ? "libSystem.dylib" : null);

    private readonly nint library = name is not null && NativeLibrary.TryLoad(name, out var handle) ? handle : 0;

    /// <summary>The address of a function, or 0 where neither it nor the library is there.</summary>
    public nint Find(string function) =>
        library != 0 && NativeLibrary.TryGetExport(library, function, out var address) ? address : 0;
}
