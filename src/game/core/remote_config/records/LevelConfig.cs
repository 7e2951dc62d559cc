namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The switch of one level.</summary>
public sealed class LevelConfig
{
    public int index;
    public bool isEnabled;
}
