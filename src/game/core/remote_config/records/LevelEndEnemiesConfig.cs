namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The army at the end of each level.</summary>
public sealed class LevelEndEnemiesConfig
{
    /// <summary>The row from which the list repeats.</summary>
    [Playable(int.MinValue, int.MaxValue)]
    public int levelToLoopFrom;

    public List<LevelEndEnemyConfig> levelEndEnemyMatrix = [];
}
