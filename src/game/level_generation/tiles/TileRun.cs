/*
 * Turns a straight's lines into a run whose tiles hold their distance from the tile before, as
 * LevelGeneration adds those up again when placing.
 */
namespace Yearmarch.Game.LevelGeneration.Tiles;

/// <summary>One straight of a <see cref="TileCourse"/>.</summary>
public sealed class TileRun
{
    public LevelGenerationConfigSO.Direction turn;

    /// <summary>How many pieces long it is.</summary>
    public required int roads;

    public List<TileLine> tiles = [];

    public LevelGenerationConfigSO ToRun(int index)
    {
        var run = new LevelGenerationConfigSO { index = index, direction = turn, roadCount = roads };
        // The first run's object stands 54.95 along its road, later ones 24.95. A first tile at 60
        // in the first run thus gets 5.05.
        float reached = RoadChain.LeadOf(isFirst: index == 0);
        foreach (var line in tiles)
        {
            foreach (var spot in line.Spots())
            {
                run.tileObjects.Add(line.ToTile(spot.WithZ(0), spot.Z - reached));
                reached = spot.Z;
            }
        }

        return run;
    }
}
