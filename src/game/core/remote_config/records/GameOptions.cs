namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The limit of the frame rate.</summary>
public sealed class GameOptions
{
    [Playable(0, 240)]
    public int androidFpsLimit;
}
