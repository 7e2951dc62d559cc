namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>The placements of one template.</summary>
public sealed class LevelObjectPrefabDataList
{
    public LevelObjectDataSaverDictionary LevelObjectData = [];
}
