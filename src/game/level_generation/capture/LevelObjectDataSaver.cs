using Yearmarch.Game.LevelGeneration.Data;

namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>Turns one aspect of a placed object into a record of a level.</summary>
public abstract class LevelObjectDataSaver
{
    public abstract void SaveTo(LevelData levelData, LevelObjectEditor referenceLevelObjectEditor, string uid);

    public void SaveInternal(
        LevelData levelData, LevelObjectEditor referenceLevelObjectEditor, string uid, LevelObjectData levelObjectData) =>
        levelData.Add(referenceLevelObjectEditor.PrefabId, uid, levelObjectData);
}
