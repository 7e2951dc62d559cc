namespace Yearmarch.Game.LevelGeneration.Tiles;

/// <summary>What a tile turned out to be, which decides the settings that it takes.</summary>
public enum TileType
{
    Gate,
    Enemy,
    CollectableSoldier,
    Weapon,
    Pet,
    Obstacle,
    UpgradeGate,
    LevelEnd,
}
