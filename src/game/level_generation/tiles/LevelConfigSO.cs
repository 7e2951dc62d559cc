using Yearmarch.Game.LevelGeneration.Data;

namespace Yearmarch.Game.LevelGeneration.Tiles;

// TODO(pets): the runs of tiles
/// <summary>A level as a chain of straight runs of tiles.</summary>
public sealed class LevelConfigSO : BaseLevelData;
