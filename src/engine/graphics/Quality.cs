namespace Yearmarch.Engine.Graphics;

/// <summary>How much the game asks of the display.</summary>
public static class Quality
{
    /// <summary>0 is the lowest level, which gives up smooth edges.</summary>
    public static int Level
    {
        get => GameHost.Current.Graphics.QualityLevel;
        set => GameHost.Current.Graphics.QualityLevel = value;
    }

    /// <summary>Frames a second; 0 or less sets no limit.</summary>
    public static int TargetFrameRate
    {
        get => GameHost.Current.Graphics.TargetFrameRate;
        set => GameHost.Current.Graphics.TargetFrameRate = value;
    }

    public static bool VerticalSync
    {
        get => GameHost.Current.Graphics.VerticalSync;
        set => GameHost.Current.Graphics.VerticalSync = value;
    }
}
