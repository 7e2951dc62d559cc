using Jop.ObjectPooling;
using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.LevelGeneration.Pools;

/// <summary>
/// A pool whose objects are handed out again as their template made them, whatever their last level did to them.
/// </summary>
internal sealed class LevelObjectPool<T> : Pool<T>
    where T : LevelObjectBase
{
    private readonly Dictionary<T, ObjectSnapshot> snapshots = [];

    protected override void OnCreated(T item) => snapshots[item] = new ObjectSnapshot(item.Node);

    // The rest waits for the reuse: until then, whoever still holds the object must find it dead, broken or spent.
    protected override void OnRecycled(T item) => snapshots[item].KillTweens();

    protected override void OnReusing(T item) => snapshots[item].Restore();
}
