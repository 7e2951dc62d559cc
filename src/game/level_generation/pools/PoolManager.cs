using System.Diagnostics.CodeAnalysis;
using Jop.ObjectPooling;
using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.LevelGeneration.Pools;

/// <summary>
/// The pools, by key, of all that a level spawns in numbers. It outlives scene loads, and so does what it holds.
/// </summary>
public sealed class PoolManager : Component
{
    private static PoolManager? _instance;

    public PoolPrefabDictionary _poolPrefabDictionary = [];

    public static PoolManager Instance => _instance is { IsAlive: true }
        ? _instance
        : _instance = Scene.Find<PoolManager>() ?? new Node("PoolManager").Add(new PoolManager());

    public Dictionary<string, PoolBase> PoolDictionary { get; } = [];

    /// <summary>True when the key has a pool, even one of another type; <paramref name="pool"/> is then null.</summary>
    public bool TryGetPool<T>(string key, out T? pool)
        where T : PoolBase
    {
        bool found = PoolDictionary.TryGetValue(key, out var untyped);
        pool = untyped as T;
        return found;
    }

    public bool TryGetLevelObjectPool(string key, [NotNullWhen(true)] out PoolBase? pool) =>
        PoolDictionary.TryGetValue(key, out pool);

    /// <inheritdoc cref="TryGetPool"/>
    public bool TryGetLevelObjectPool<T>(string key, out Pool<T>? pool)
        where T : SceneItem => TryGetPool(key, out pool);

    /// <inheritdoc cref="TryGetPool"/>
    public bool TryGetLevelObjectPool(string key, Type type, out PoolBase? pool)
    {
        bool found = PoolDictionary.TryGetValue(key, out pool);
        pool = pool?.Type == type ? pool : null;
        return found;
    }

    /// <summary>The pool of a key that the game's own table is known to hold.</summary>
    public Pool<T> Require<T>(string key)
        where T : SceneItem => PoolDictionary.GetValueOrDefault(key) as Pool<T>
            ?? throw new InvalidOperationException($"There is no pool of {typeof(T).Name} under \"{key}\".");

    public void RecycleAllPools()
    {
        foreach (var pool in PoolDictionary.Values)
            pool.RecycleAll();
    }

    protected override void OnCreate()
    {
        _instance = this;
        Node.KeepAcrossScenes();

        // The frame in which a reload is asked for runs to its end, and may still spawn.
        Scene.Unloading += _ => RecycleAllPools();
        foreach (var (key, template) in _poolPrefabDictionary)
        {
            var kind = template.ItemType.IsAssignableTo(typeof(LevelObjectBase)) ? typeof(LevelObjectPool<>) : typeof(Pool<>);
            var pool = Activator.CreateInstance(kind.MakeGenericType(template.ItemType)) as PoolBase
                ?? throw new ArgumentException($"Could not create instance of pool!, KEY: [{key}]");
            pool.SetPrefab(template, template.ItemType);
            pool.SetParent(Node.Child($"Pool_[{key}]"));
            PoolDictionary[key] = pool;
            ObjectPooling.Instance.InitializePool(pool);
        }
    }
}
