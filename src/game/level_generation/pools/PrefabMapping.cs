namespace Yearmarch.Game.LevelGeneration.Pools;

/// <summary>A tile's template with the id by which remote data names it.</summary>
public sealed record PrefabMapping(string id, Template prefab);
