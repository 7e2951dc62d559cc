using Yearmarch.Game.LevelGeneration.Building;

namespace Yearmarch.Game.LevelGeneration.Tiles.Remote;

/// <summary>The remote form of a tile. It has the settings of its own type only.</summary>
public sealed class TileRemoteObject
{
    /// <summary>The name of a <see cref="TileType"/>.</summary>
    public string? type;

    public string prefabID = "";
    public float[]? placementOffset;
    /// <summary>Euler angles in degrees; past a full turn an angle turns on round.</summary>
    public float[]? rotationOffset;
    public float scale = 1;
    public float zOffset;
    public GateRemoteProperties? gateProperties1;
    public GateRemoteProperties? gateProperties2;
    public EnemyProperties? enemyProperties;
    public PetRemoteProperties? petProperties;

    public static TileRemoteObject FromTileObject(TileObject tile) => new()
    {
        type = $"{tile.tileType}",
        prefabID = LevelGenerationManager.I.prefabLookupTable.GetPrefabID(tile.prefab),
        placementOffset = Split(tile.placementOffset),
        rotationOffset = Split(tile.rotationOffset),
        scale = tile.scaleOffset,
        zOffset = tile.zOffset,
        gateProperties1 = tile.isGate ? GateRemoteProperties.Of(tile.gateProp1) : null,
        gateProperties2 = tile.isGate ? GateRemoteProperties.Of(tile.gateProp2) : null,
        enemyProperties = tile.tileType == TileType.Enemy ? new() { isRunning = tile.enemyProperties.isRunning } : null,
        petProperties = tile.tileType == TileType.Pet ? new() { petType = $"{tile.petProperties.petType}" } : null,
    };

    private static float[] Split(Vector3 vector) => [vector.X, vector.Y, vector.Z];
}
