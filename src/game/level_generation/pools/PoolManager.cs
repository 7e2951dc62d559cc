namespace Yearmarch.Game.LevelGeneration.Pools;

// TODO(flow): all but what the crowd calls
/// <summary>The keyed pools of the level.</summary>
public sealed class PoolManager : Component
{
    public static PoolManager Instance { get; } = new();

    public bool TryGetPool<T>(string key, out T? pool) where T : class => (pool = null) is not null;
}
