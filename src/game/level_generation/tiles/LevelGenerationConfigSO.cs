namespace Yearmarch.Game.LevelGeneration.Tiles;

/// <summary>One straight run of a level of tiles.</summary>
public sealed class LevelGenerationConfigSO
{
    public List<TileObject> tileObjects = [];
    public int roadCount;

    /// <summary>Its position in the chain, from 0. A run that names another is passed over.</summary>
    public int index;

    /// <summary>The turn from the run before.</summary>
    public Direction direction;

    /// <summary>Moves the crowd and this run's tiles along the world's z.</summary>
    public float spawnerOffset;

    public enum Direction
    {
        Forward,
        Right,
        Left,
        Back,
    }
}
