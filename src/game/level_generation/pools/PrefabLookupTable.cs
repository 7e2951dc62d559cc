namespace Yearmarch.Game.LevelGeneration.Pools;

/// <summary>Finds a tile's template by its id, and the id by the template.</summary>
public sealed class PrefabLookupTable
{
    public List<PrefabMapping> prefabMappings = [];

    public Template? GetPrefabByID(string id) => prefabMappings.Find(mapping => mapping.id == id)?.prefab;

    public string GetPrefabID(Template? tileObjectPrefab) =>
        prefabMappings.Find(mapping => mapping.prefab == tileObjectPrefab)?.id ?? "";
}
