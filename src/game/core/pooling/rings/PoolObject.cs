namespace Tessmark.PoolManager;

/// <summary>One copy in a ring pool.</summary>
public sealed class PoolObject(Pool pool, Node spawnedGO)
{
    public static event Action<PoolObject>? onDespawned;

    public Pool Pool => pool;

    public Node SpawnedGO => spawnedGO;

    internal Quaternion TemplateRotation { get; } = spawnedGO.Rotation;

    internal float DespawnAt { get; private set; }

    public void Despawn()
    {
        onDespawned?.Invoke(this);
        spawnedGO.SetActive(false);
    }

    /// <summary>Despawns it after that much real time, in place of any despawn that is pending.</summary>
    public void DespawnDelayed(float delaySeconds)
    {
        DespawnAt = Time.RealElapsed + delaySeconds;
        pool.Schedule(this);
    }
}
