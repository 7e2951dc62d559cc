using Yearmarch.Game.LevelGeneration.Data;

namespace Yearmarch.Game.LevelGeneration.Tiles;

/// <summary>A level as a chain of straight runs of tiles.</summary>
public sealed class LevelConfigSO : BaseLevelData
{
    public List<LevelGenerationConfigSO> levelGenerationConfigSOs = [];

    /// <summary>The level counter that its remote configuration belongs to.</summary>
    public int index;
}
