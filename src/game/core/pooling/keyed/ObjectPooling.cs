namespace Jop.ObjectPooling;

/// <summary>Finds the pool of a template or of an item. It outlives scenes.</summary>
public sealed class ObjectPooling : Component
{
    private static ObjectPooling? _instance;

    private readonly Dictionary<int, PoolBase> _poolDictionary = [];

    public static ObjectPooling Instance
    {
        get
        {
            if (_instance is not { IsAlive: true })
            {
                _instance = new Node("ObjectPool").Add(new ObjectPooling());
                _instance.Node.KeepAcrossScenes();
            }

            return _instance;
        }
    }

    /// <summary>Registers a ready pool under its template.</summary>
    public void InitializePool(PoolBase poolBase)
    {
        int hashCode = poolBase.Object?.Id ?? throw new ArgumentException("The pool has no template.");
        if (!_poolDictionary.TryAdd(hashCode, poolBase))
            throw new ArgumentException($"Pool with hashcode {hashCode}, initialized before!");
    }

    public T? InitializePool<T>(PoolBase poolBase)
        where T : PoolBase
    {
        InitializePool(poolBase);
        return poolBase as T;
    }

    public Pool<T> CreatePool<T>(Template prefab)
        where T : SceneItem
    {
        var pool = new Pool<T>(prefab).AsParent(Node);
        return _poolDictionary.TryAdd(prefab.Id, pool)
            ? pool
            : throw new ArgumentException("Trying to create a pool even tough there is already a pool created before!");
    }

    public Pool<T>? GetPool<T>(int hashCode)
        where T : SceneItem => _poolDictionary.GetValueOrDefault(hashCode) as Pool<T>;

    /// <summary>The template's pool, created if it has none; null when it holds another type of item.</summary>
    public Pool<T>? GetPool<T>(Template prefab)
        where T : SceneItem => _poolDictionary.ContainsKey(prefab.Id) ? GetPool<T>(prefab.Id) : CreatePool<T>(prefab);

    public Pool<T> GetPoolWithId<T>(string id)
        where T : SceneItem
    {
        var pool = _poolDictionary.Values.FirstOrDefault(candidate => candidate.Id == id)
            ?? throw new ArgumentOutOfRangeException($"Could not found pool with desired id: ({id})");
        return pool as Pool<T> ?? throw new InvalidCastException($"Type of pool with ID: {pool.Id} is not equal with id ({id})");
    }

    public T Spawn<T>(Template prefab)
        where T : SceneItem => RequirePool<T>(prefab).Spawn();

    public T Spawn<T>(Template prefab, Vector3 position, Quaternion rotation)
        where T : SceneItem => RequirePool<T>(prefab).Spawn(position, rotation);

    public T Spawn<T>(Template prefab, Node? t, bool worldPositionStays)
        where T : SceneItem => RequirePool<T>(prefab).Spawn(t, worldPositionStays);

    public T Spawn<T>(Template prefab, Node? t, Vector3 position, Quaternion rotation)
        where T : SceneItem => RequirePool<T>(prefab).Spawn(t, position, rotation);

    /// <summary>Gives an item back to the pool that made it. A missing or destroyed item is ignored.</summary>
    public void Recycle<T>(T? item)
        where T : SceneItem
    {
        if (item is not { IsAlive: true })
            return;

        if (PoolBase.NodeOf(item).Get<IPoolObject>() is not { } stamp
            || !_poolDictionary.TryGetValue(stamp.GetPrefabHashCode(), out var pool))
            throw new ArgumentException($"Could not return item to the pool! Pool Type: {typeof(T).FullName}");

        // Judged by the item, not by T: a base class recycles itself without knowing which subclass its pool holds.
        if (pool.Type?.IsInstanceOfType(item) != true)
            throw new ArgumentException("Trying to return item to the pool while there is no proper pool!");

        pool.Recycle(item);
    }

    private Pool<T> RequirePool<T>(Template prefab)
        where T : SceneItem => GetPool<T>(prefab)
            ?? throw new ArgumentException($"Could not create pool of type {typeof(T).FullName}");
}
