namespace Yearmarch.Engine.Timing;

/// <summary>The running application's clocks. Times are in seconds, and scaled unless they say "real".</summary>
public static class Time
{
    public const float PhysicsStep = 1f / 60;

    /// <summary>The length of this frame; inside a physics step, of that step.</summary>
    public static float Delta => Clock.Delta;

    public static float RealDelta => Clock.RealDelta;

    public static float Elapsed => (float)Clock.Elapsed;

    public static float RealElapsed => (float)Clock.RealElapsed;

    public static long Frame => Clock.Frame;

    /// <summary>How fast scaled time runs, from the next frame on; 0 pauses the game.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>Stops scaled time while something outside the game has the screen; <see cref="Scale"/> is kept.</summary>
    public static bool IsSuspended
    {
        get => Clock.IsSuspended;
        set => Clock.IsSuspended = value;
    }

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => Clock.Calendar.GetLocalNow().DateTime;

    private static FrameClock Clock => GameHost.Current.Clock;
}
