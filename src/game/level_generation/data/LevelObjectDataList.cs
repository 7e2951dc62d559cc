namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>The records of one placement, in the order in which they are applied.</summary>
public sealed class LevelObjectDataList
{
    public List<LevelObjectData> List = [];
}
