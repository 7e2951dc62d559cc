using Yearmarch.Game.Core.RemoteConfig;
namespace Yearmarch.Game.LevelGeneration.Tiles.Remote;

/// <summary>The remote form of a run.</summary>
public sealed class LevelGenerationConfig
{
    public string? direction;
    [Playable(0, 200)]
    public int roadCount;
    public List<TileRemoteObject> tileObjects = [];

    public static LevelGenerationConfig FromLevelGenerationConfigSO(LevelGenerationConfigSO run) => new()
    {
        direction = $"{run.direction}",
        roadCount = run.roadCount,
        tileObjects = [.. run.tileObjects.Select(TileRemoteObject.FromTileObject)],
    };
}
