using Yearmarch.Game.Run.Roads;

namespace Yearmarch.Game.LevelGeneration.Tiles;

/// <summary>Lays out a level's runs and straights under its own node, for a designer to look at.</summary>
public sealed class OldLevelPreview : Component
{
    public Template<Road> roadPrefab = RoadTemplates.TileStraight;

    public void SpawnLevelGeneration(LevelConfigSO levelConfig)
    {
        var chain = new RoadChain { Heading = Node.Rotation };
        foreach (var run in chain.Walk(levelConfig, Node))
        {
            foreach (var position in run.Pieces)
                roadPrefab.Instantiate(position, chain.Heading, Node);
        }
    }
}
