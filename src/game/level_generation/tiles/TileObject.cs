using Yearmarch.Game.LevelGeneration.Building;

namespace Yearmarch.Game.LevelGeneration.Tiles;

/// <summary>One object of a run, and the settings for each thing that it may turn out to be.</summary>
public sealed class TileObject
{
    /// <summary>Written when the tile is placed.</summary>
    public TileType tileType;

    public string prefabID = "";

    /// <summary>In the run's own axes.</summary>
    public Vector3 placementOffset;

    /// <summary>Degrees.</summary>
    public Vector3 rotationOffset;

    public float scaleOffset = 1;

    /// <summary>The distance along the run from the tile before.</summary>
    public float zOffset = 16;

    public GateProperties gateProp1 = new();
    public GateProperties gateProp2 = new();
    public EnemyProperties enemyProperties = new();
    public PetProperties petProperties = new();
    public UpgradeGateProperties upgradeGateProperties = new();

    public bool isGate => tileType == TileType.Gate;

    /// <summary>The template given, or else that of <see cref="prefabID"/>: level files outlive the templates.</summary>
    public Template? prefab { get => field ?? LevelGenerationManager.I.prefabLookupTable.GetPrefabByID(prefabID); set; }
}
