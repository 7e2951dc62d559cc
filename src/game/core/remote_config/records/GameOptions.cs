namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The limit of the frame rate; 0 keeps the built-in 60.</summary>
public sealed class GameOptions
{
    /// <summary>Any rate a screen may draw at; frames are only ever paced to it.</summary>
    [Playable(0, int.MaxValue)]
    public int androidFpsLimit;
}
