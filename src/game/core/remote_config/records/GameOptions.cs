namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The limit of the frame rate; 0 keeps the built-in 60.</summary>
public sealed class GameOptions
{
    /// <summary>Frames are only ever paced to it, and not at all below 1.</summary>
    public int androidFpsLimit;
}
