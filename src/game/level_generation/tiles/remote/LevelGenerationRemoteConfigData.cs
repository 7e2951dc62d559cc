/*
 * Fetches a level's remote configuration by its key and converts its tiles into TileObjects. Each
 * kind of tile has its own method: all start from Read, which copies the placement, and those for
 * gates, enemies and pets add their settings. The tiles get a prefabID but no template, so
 * TileObject looks the template up when it is asked for.
 */
using utility.singleton;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.LevelObjects.Gates;
using Yearmarch.Game.Run.Pets;

namespace Yearmarch.Game.LevelGeneration.Tiles.Remote;

/// <summary>Reads levels of tiles from their remote form, one key a level.</summary>
public sealed class LevelGenerationRemoteConfigData : Singleton<LevelGenerationRemoteConfigData>
{
    /// <summary>
    /// Level 7 has the key "Level7Config".
    /// </summary>
    public string GetLevelConfigKeyForLevel(int level) => $"Level{level}Config";

    public LevelGenerationConfigContainer? GetLevelConfigDataForLevel(int level) =>
        RemoteConfigUtils.GetRemoteJSONValue<LevelGenerationConfigContainer>(GetLevelConfigKeyForLevel(level));

    public TileObject GetTileObjectForGate(TileRemoteObject remoteTile)
    {
        var tile = Read(remoteTile);
        (tile.gateProp1, tile.gateProp2) = (ReadGate(remoteTile.gateProperties1), ReadGate(remoteTile.gateProperties2));
        return tile;
    }

    public TileObject GetTileObjectForEnemy(TileRemoteObject remoteTile)
    {
        var tile = Read(remoteTile);
        // Missing enemy properties count as standing.
        tile.enemyProperties.isRunning = remoteTile.enemyProperties is { isRunning: true };
        return tile;
    }

    public TileObject GetTileObjectForPet(TileRemoteObject remoteTile)
    {
        var tile = Read(remoteTile);
        tile.petProperties.petType = Named<PetType>(remoteTile.petProperties?.petType);
        return tile;
    }

    public TileObject GetTileObjectForCollectableSoldier(TileRemoteObject remoteTile) => Read(remoteTile);

    public TileObject GetTileObjectForWeapon(TileRemoteObject remoteTile) => Read(remoteTile);

    public TileObject GetTileObjectForObstacle(TileRemoteObject remoteTile) => Read(remoteTile);

    /// <summary>Remote tiles cannot be looked up by their place in a level.</summary>
    public TileObject? GetTileObjectFromIndex(
        LevelGeneration levelGeneration, int levelIndex, int levelGenerationIndex, int tileObjectIndex) => null;

    /// <summary>
    /// Positions and rotations are taken only as arrays of exactly three numbers; otherwise the
    /// tile keeps what it had. Scale, distance and id are overwritten in any case.
    /// </summary>
    public void CopyTileObjectPropertiesFromRemoteTile(TileObject tile, TileRemoteObject remoteTile)
    {
        if (remoteTile.placementOffset is { Length: 3 } place)
            tile.placementOffset = new Vector3(place);

        if (remoteTile.rotationOffset is { Length: 3 } turn)
            tile.rotationOffset = new Vector3(turn);

        (tile.scaleOffset, tile.zOffset, tile.prefabID) = (remoteTile.scale, remoteTile.zOffset, remoteTile.prefabID);
    }

    /// <summary>
    /// A gate that is absent from the remote tile becomes one with default settings, so both gate
    /// properties are filled for a single gate too.
    /// </summary>
    private static GateProperties ReadGate(GateRemoteProperties? remote) => remote is null ? new() : new()
    {
        gateType = Named<Gate.GateType>(remote.gateType),
        timeGateType = Named<Gate.TimeGateType>(remote.timeGateType),
        yearOp = Named<Gate.YearOperation>(remote.yearOperation),
        dayOp = Named<Gate.DayOperation>(remote.dayOperation),
        mathOp = Named<Gate.MathOperation>(remote.mathOperation),
        gateValue = remote.gateValue,
    };

    /// <summary>
    /// A missing or empty name gives the enumeration's zero value. Any other must match a member,
    /// including its case, or Enum.Parse throws and the tile is not made.
    /// </summary>
    private static T Named<T>(string? name)
        where T : struct, Enum => string.IsNullOrEmpty(name) ? default : Enum.Parse<T>(name);

    private TileObject Read(TileRemoteObject remoteTile)
    {
        var tile = new TileObject();
        CopyTileObjectPropertiesFromRemoteTile(tile, remoteTile);
        return tile;
    }
}
