namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>Level ids in the order of play, and where the list loops.</summary>
public sealed class LevelOrderConfig
{
    public int levelToLoopFrom;
    public List<string>? levelsList;
}
