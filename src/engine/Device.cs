namespace Yearmarch.Engine;

/// <summary>The machine that the game runs on.</summary>
public sealed class Device
{
    public static Device Current => GameHost.Current.Options.Device;

    public int MemoryMegabytes { get; init; } = 8192;

    public int ProcessorMegahertz { get; init; } = 3000;

    public string Model { get; init; } = "Desktop";

    /// <summary>True unless a test says otherwise: every service is local.</summary>
    public bool IsReachable { get; set; } = true;

    /// <summary>Puts a text on the system clipboard.</summary>
    public Action<string> CopyToClipboard { get; init; } = _ => { };

    /// <summary>Carries out a haptic pulse. A desktop has no motor, so it takes them and drops them.</summary>
    public Action<Haptic> Motor { get; init; } = _ => { };

    public bool HapticsEnabled { get; set; } = true;

    public void Vibrate(Haptic pulse)
    {
        if (HapticsEnabled)
            Motor(pulse);
    }
}
