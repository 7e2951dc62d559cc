namespace Tessmark.PoolManager;

/// <summary>Makes copies of each template up to a limit, then reuses the oldest, whatever it is doing.</summary>
public sealed class Pool
{
    public required string name;
    public int poolLimit = 100;
    public bool resetToPrefabRotation;
    public bool autoDespawnEnabled;
    public float despawnDelaySeconds = 3;

    private readonly Dictionary<Template, Queue<PoolObject>> pooledObjects = [];
    private readonly PriorityQueue<PoolObject, float> pendingDespawns = new();

    /// <summary>Hands out an active object, for the caller to place.</summary>
    public PoolObject Spawn(Template prefab)
    {
        var entry = Fetch(prefab);
        if (autoDespawnEnabled)
            entry.DespawnDelayed(despawnDelaySeconds);

        entry.SpawnedGO.SetActive(true);
        if (resetToPrefabRotation)
            entry.SpawnedGO.Rotation = entry.TemplateRotation;
        return entry;
    }

    public void Despawn(PoolObject obj) => obj.Despawn();

    internal void Schedule(PoolObject entry) => pendingDespawns.Enqueue(entry, entry.DespawnAt);

    internal void DespawnOverdue()
    {
        while (pendingDespawns.TryPeek(out var entry, out float dueAt) && dueAt <= Time.RealElapsed)
        {
            pendingDespawns.Dequeue();

            // An entry that was handed out again has a later time, and a later place in this queue.
            if (dueAt == entry.DespawnAt)
                entry.Despawn();
        }
    }

    private PoolObject Fetch(Template prefab)
    {
        if (!pooledObjects.TryGetValue(prefab, out var ring))
            pooledObjects[prefab] = ring = new Queue<PoolObject>();

        var entry = ring.Count >= poolLimit ? ring.Dequeue() : null;
        if (entry is not { SpawnedGO.IsAlive: true })
        {
            entry = new PoolObject(this, prefab.Instantiate());
            entry.SpawnedGO.Name = $"{name}-{prefab.Name}-{ring.Count + 1}";
        }

        ring.Enqueue(entry);
        return entry;
    }
}
