namespace Yearmarch.Game.LevelGeneration.Tiles.Remote;

/// <summary>The remote form of a level of tiles.</summary>
public sealed class LevelGenerationConfigContainer
{
    public int levelIndex;
    public List<LevelGenerationConfig> levelGenerationConfigs = [];
}
