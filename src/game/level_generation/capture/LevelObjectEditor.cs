using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>Marks an object that a designer has placed, with the ids under which its records are filed.</summary>
public sealed class LevelObjectEditor : Component
{
    public string PrefabId { get; private set; } = "";

    public string UniqueId { get; private set; } = "";

    public LevelObjectBase? LevelObjectBase { get; set; }

    public void Initialize(string prefabId, string uniqueId, LevelObjectBase levelObjectBase) =>
        (PrefabId, UniqueId, LevelObjectBase) = (prefabId, uniqueId, levelObjectBase);
}
