namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The army at the end of each level.</summary>
public sealed class LevelEndEnemiesConfig
{
    /// <summary>The row from which the list repeats.</summary>
    public int levelToLoopFrom;

    public List<LevelEndEnemyConfig> levelEndEnemyMatrix = [];
}
