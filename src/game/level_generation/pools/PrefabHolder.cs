using System.Diagnostics.CodeAnalysis;
using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.LevelGeneration.Pools;

/// <summary>Turns the template ids of level data into templates.</summary>
public sealed class PrefabHolder
{
    public PrefabResourcePathDictionary PrefabResourcePathDictionary { get; } = [];

    /// <summary>Finds the template of an id, if its objects are level objects of the type asked for.</summary>
    public bool TryGetPrefab<T>(string key, [NotNullWhen(true)] out Template? prefab)
        where T : LevelObjectBase
    {
        var loaded = PrefabResourcePathDictionary.TryGetValue(key, out string? path) ? Resources.Load(path) : null;
        prefab = loaded?.ItemType.IsAssignableTo(typeof(T)) == true ? loaded : null;
        return prefab is not null;
    }
}
