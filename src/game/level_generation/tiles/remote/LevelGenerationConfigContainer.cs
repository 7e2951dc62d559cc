namespace Yearmarch.Game.LevelGeneration.Tiles.Remote;

/// <summary>The remote form of a level of tiles.</summary>
public sealed class LevelGenerationConfigContainer
{
    /// <summary>Nothing reads it: the key names the level.</summary>
    public int levelIndex;
    public List<LevelGenerationConfig> levelGenerationConfigs = [];
}
