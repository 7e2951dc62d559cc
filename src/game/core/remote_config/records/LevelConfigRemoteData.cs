namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>Levels switched on or off by index.</summary>
public sealed class LevelConfigRemoteData
{
    public List<LevelConfig> levelConfigs = [];
    public int levelToLoopFrom;
}
