namespace Yearmarch.Game.LevelGeneration.Tiles.Remote;

/// <summary>The remote form of a run.</summary>
public sealed class LevelGenerationConfig
{
    public string? direction;
    /// <summary>Nothing reads it: the roads come from the level's own design.</summary>
    public int roadCount;
    public List<TileRemoteObject> tileObjects = [];

    public static LevelGenerationConfig FromLevelGenerationConfigSO(LevelGenerationConfigSO run) => new()
    {
        direction = $"{run.direction}",
        roadCount = run.roadCount,
        tileObjects = [.. run.tileObjects.Select(TileRemoteObject.FromTileObject)],
    };
}
