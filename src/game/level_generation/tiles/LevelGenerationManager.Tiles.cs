using Yearmarch.Game.LevelGeneration.Tiles;

namespace Yearmarch.Game.LevelGeneration.Building;

public sealed partial class LevelGenerationManager
{
    // TODO(pets): build it, from RoadTemplates.TileStraight, TileLeft, TileRight and TileMarker
    public void SpawnLevelGeneration(LevelConfigSO levelConfig) => CurrentLevelID = levelConfig.name;
}
