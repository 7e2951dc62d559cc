namespace Yearmarch.Game.Core.Pooling;

/// <summary>Stores deactivated objects in buckets, by the name of their template.</summary>
public static class PoolSystem
{
    private static readonly Dictionary<string, PoolClass> pools = [];

    /// <summary>The template's object that was stored longest ago, activated, or else a new one. The caller places it.</summary>
    public static Node InstantiniatePool(Template template)
    {
        var bucket = FindPoolClass(template.Name);
        while (bucket.pools.TryDequeue(out var stored))
        {
            stored.SetActive(true);
            if (stored.IsAlive)
                return stored;
        }

        return template.Instantiate(bucket.Parent);
    }

    /// <summary>Deactivates the object. It is stored only if objects of its name are ever asked for.</summary>
    public static void DestroyPool(IPoolObject poolObject)
    {
        var node = poolObject.Node;
        if (node.IsActiveSelf && pools.TryGetValue(node.Name, out var bucket))
            bucket.pools.Enqueue(node);
        node.SetActive(false);
    }

    public static IReadOnlyCollection<Node> GetAllPool(string type) => FindPoolClass(type).pools;

    public static string GetPoolType(IPoolObject poolObject) => FindPoolClass(poolObject.Node.Name).TypePool;

    public static void ResetPools() => pools.Clear();

    internal static void Forget(PoolClass bucket) => pools.Remove(bucket.TypePool);

    private static PoolClass FindPoolClass(string type)
    {
        if (!pools.TryGetValue(type, out var bucket))
            pools[type] = bucket = new Node($"{type}s").Add(new PoolClass(type));
        return bucket;
    }
}
