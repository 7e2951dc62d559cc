using System.Diagnostics;
using static SDL.SDL3;

namespace Yearmarch.Desktop.Windowing;

/// <summary>Measures frames and holds them to the target rate.</summary>
internal sealed class FramePacer
{
    /// <summary>With vertical sync the display sets the beat, and a sleep that ended late would miss it.</summary>
    private const double SyncSlack = 0.0007;

    private readonly Stopwatch sinceFrame = Stopwatch.StartNew();

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one began.</summary>
    public float BeginFrame(bool synced)
    {
        if (Quality.TargetFrameRate > 0)
        {
            double early = 1.0 / Quality.TargetFrameRate - sinceFrame.Elapsed.TotalSeconds - (synced ? SyncSlack : 0);
            if (early > 0)
                SDL_DelayNS((ulong)(early * 1e9));
        }

        float seconds = (float)sinceFrame.Elapsed.TotalSeconds;
        sinceFrame.Restart();
        return seconds;
    }

    /// <summary>Forgets the time spent in the background.</summary>
    public void Resume() => sinceFrame.Restart();
}
