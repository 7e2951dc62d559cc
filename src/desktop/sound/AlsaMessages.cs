using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Yearmarch.Desktop.Sound;

/// <summary>
/// Linux's sound library prints a screenful of complaints on a machine without a sound card, unless it is given a listener.
/// </summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        // The library stays loaded, or it would forget the listener.
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setListener))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setListener)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
