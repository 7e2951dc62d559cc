namespace Tessmark.PoolManager;

/// <summary>The scene's named ring pools, for shots and their effects.</summary>
public sealed class TessmarkPoolManager : Core.Singleton<TessmarkPoolManager>
{
    public List<Pool> pools = [];

    public Pool? GetPool(string poolName)
    {
        foreach (var pool in pools)
        {
            if (pool.name == poolName)
                return pool;
        }

        return null;
    }

    protected override void OnUpdate()
    {
        foreach (var pool in pools)
            pool.DespawnOverdue();
    }
}
