namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The switch of one level.</summary>
public sealed class LevelConfig
{
    [Playable(0, 1_000)]
    public int index;
    public bool isEnabled;
}
