namespace Jop.ObjectPooling;

/// <summary>The registry's operations, called on the item or the template itself.</summary>
public static class Extension
{
    /// <summary>True when a pool made the item, so that it may be recycled.</summary>
    public static bool IsPooled(this SceneItem item) => PoolBase.NodeOf(item).Get<IPoolObject>() is not null;

    public static void Recycle<T>(this T? item)
        where T : SceneItem => ObjectPooling.Instance.Recycle(item);

    public static T Spawn<T>(this Template<T> prefab)
        where T : Component => ObjectPooling.Instance.Spawn<T>(prefab);

    public static T Spawn<T>(this Template<T> prefab, Vector3 position, Quaternion rotation)
        where T : Component => ObjectPooling.Instance.Spawn<T>(prefab, position, rotation);

    public static T Spawn<T>(this Template<T> prefab, Node? t, bool worldPositionStays)
        where T : Component => ObjectPooling.Instance.Spawn<T>(prefab, t, worldPositionStays);

    public static T Spawn<T>(this Template<T> prefab, Node? t, Vector3 position, Quaternion rotation)
        where T : Component => ObjectPooling.Instance.Spawn<T>(prefab, t, position, rotation);
}
