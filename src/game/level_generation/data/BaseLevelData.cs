namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>A level of either format: placed objects or runs of tiles.</summary>
public abstract class BaseLevelData
{
    public string id = "";

    /// <summary>The name of the file that the level came from.</summary>
    public string name = "";

    public override string ToString() => name;
}
