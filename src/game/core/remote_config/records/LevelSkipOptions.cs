namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>Whether the lose screen offers to skip the level.</summary>
public sealed class LevelSkipOptions
{
    public bool isLevelSkipEnabled;
}
