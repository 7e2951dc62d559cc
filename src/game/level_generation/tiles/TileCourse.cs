using System.Text.Json;
using System.Text.Json.Serialization;
using Direction = Yearmarch.Game.LevelGeneration.Tiles.LevelGenerationConfigSO.Direction;

namespace Yearmarch.Game.LevelGeneration.Tiles;

/// <summary>A level of tiles as it is written in content/levels.</summary>
public sealed class TileCourse : IJsonOnDeserialized
{
    public const string FileEnding = ".tiles.json";

    /// <summary>How far into the last piece the finish line lies, so that this piece is the nearest to the level end.</summary>
    private const float FinishInset = 1;

    public required List<TileRun> runs;

    /// <summary>Reads a level's file; its name, without folder and ending, is the level's id.</summary>
    public static LevelConfigSO Load(string path) =>
        Assets.Read<TileCourse>(path).ToLevel(Path.GetFileName(path)[..^FileEnding.Length]);

    /// <summary>Chains the runs, and ends the last with one more piece of road, the finish line and the level end.</summary>
    public LevelConfigSO ToLevel(string id)
    {
        var last = runs[^1];
        float finish = last.roads * RoadChain.PieceLength + FinishInset;
        var closing = new TileRun
        {
            turn = last.turn,
            roads = last.roads + 1,
            tiles = [.. last.tiles, new() { at = finish, put = "tile_finish" }, new() { at = finish, put = "level_end" }],
        };
        return new LevelConfigSO
        {
            id = id,
            name = id,
            levelGenerationConfigSOs = [.. runs.SkipLast(1).Append(closing).Select((run, index) => run.ToRun(index))],
        };
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        bool laterRunsTurn = runs.Skip(1).All(run => run.turn is Direction.Left or Direction.Right);
        if (runs is not [{ turn: Direction.Forward }, ..] || !laterRunsTurn)
            throw new JsonException("A level needs a first run without a turn; each later one turns Left or Right.");
    }
}
