/*
 * Describes the machine from what SDL, the runtime and a Linux system file report; where the file
 * gives no speed, the one that a new Device starts with is used.
 */
using System.Runtime.InteropServices;
using SDL;
using Yearmarch.Desktop.Windowing;

namespace Yearmarch.Desktop;

/// <summary>The facts of the machine that the game runs on.</summary>
internal static class ThisComputer
{
    private const string TopKilohertzFile = "/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq";

    public static Device Describe() => new()
    {
        MemoryMegabytes = SDL3.SDL_GetSystemRAM(),
        ProcessorMegahertz = ReadMegahertz() ?? new Device().ProcessorMegahertz,
        Model = $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})",
        CopyToClipboard = GameWindow.CopyToClipboard,
    };

    /// <summary>Only Linux tells, and not on every machine.</summary>
    private static int? ReadMegahertz()
    {
        try
        {
            // The file counts in kilohertz, so 3600000 becomes 3600. Text that is not an int gives
            // null, as do the errors caught below.
            return int.TryParse(File.ReadAllText(TopKilohertzFile), out int kilohertz) ? kilohertz / 1000 : null;
        }
        catch (Exception error) when (error.IsFileError())
        {
            return null;
        }
    }
}
