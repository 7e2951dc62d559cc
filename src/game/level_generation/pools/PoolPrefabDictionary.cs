using Jop.Utilities;

namespace Yearmarch.Game.LevelGeneration.Pools;

/// <summary>The templates that are pooled, by the key under which their pool is asked for.</summary>
public sealed class PoolPrefabDictionary : SerializableDictionary<string, Template>;
