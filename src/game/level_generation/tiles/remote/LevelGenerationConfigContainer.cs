using Yearmarch.Game.Core.RemoteConfig;
namespace Yearmarch.Game.LevelGeneration.Tiles.Remote;

/// <summary>The remote form of a level of tiles.</summary>
public sealed class LevelGenerationConfigContainer
{
    [Playable(0, int.MaxValue)]
    public int levelIndex;
    public List<LevelGenerationConfig> levelGenerationConfigs = [];
}
