/*
 * Defines the templates that tile levels need: the run object that RoadChain instantiates, and the
 * gate pair and finish line, which All lists as placeable tiles.
 */
using Yearmarch.Game.LevelObjects.Gates;

namespace Yearmarch.Game.LevelGeneration.Tiles;

/// <summary>What only levels of tiles are made of.</summary>
public static class TileTemplates
{
    private const float GateSide = 2.4f;

    public static readonly Template<LevelGeneration> Run = new("Run", node => node.Add(new LevelGeneration()));

    public static readonly Template GatePair = new("tile_gates", node =>
    {
        // The left gate is made first, matching gate texts that read from left to right.
        GateTemplates.Gate.Instantiate(node).Node.LocalPosition = Vector3.Left * GateSide;
        GateTemplates.Gate.Instantiate(node).Node.LocalPosition = Vector3.Right * GateSide;
    });

    public static readonly Template FinishLine = new("tile_finish", node => node.AddModel("finish_line"));

    public static IEnumerable<Template> All => [GatePair, FinishLine];
}
