/*
 * Hands out copies of a template and takes them back for reuse. Spawn takes a resting item or
 * creates one, activates it and runs the callbacks; Recycle moves it from the active set to the
 * resting stack. An item in use is in the first and a resting one in the second, and Recycle
 * relies on this to tell a valid return from a repeated or foreign one. A template must be set
 * before the first item is made.
 */
using Jop.Interfaces;

namespace Jop.ObjectPooling;

/// <summary>The reusable copies of one template. The last one given back is reused first.</summary>
/// <typeparam name="T">The component by which an item is known, or <see cref="Node"/>.</typeparam>
public class Pool<T> : PoolBase
    where T : SceneItem
{
    private readonly ActiveSet<T> _activeItems = new();
    private readonly Stack<T> _inactiveItems = new();

    /// <summary>
    /// Leaves the pool without a template; SetPrefab must supply one before anything is created.
    /// </summary>
    public Pool()
    {
    }

    public Pool(Template prefab) => (Object, Type) = (prefab, typeof(T));

    /// <summary>The node under which new and recycled items rest.</summary>
    public Node? Parent { get; private set; }

    public Template Prefab => Object ?? throw new InvalidOperationException($"The pool of {TypeName} has no template.");

    private static string? TypeName => typeof(T).FullName;

    /// <summary>
    /// The registry checks returned items against this type, so it should agree with T.
    /// </summary>
    public override void SetPrefab(Template prefab, Type type)
    {
        if (Object is null)
            (Object, Type) = (prefab, type);
    }

    public override void SetParent(Node parent) => Parent = parent;

    /// <summary>
    /// Affects items created or recycled from now on; existing ones stay where they are.
    /// </summary>
    public Pool<T> AsParent(Node parent)
    {
        SetParent(parent);
        return this;
    }

    /// <summary>Makes resting items until the pool has that many in all.</summary>
    public Pool<T> WithInitialSize(int n)
    {
        // Active items count too: with 2 active and 1 resting, a size of 5 makes 2 more. A smaller
        // size removes nothing.
        while (_activeItems.Count + _inactiveItems.Count < n)
            PutToRest(Create());
        return this;
    }

    /// <summary>The first id given stays.</summary>
    public Pool<T> WithId(string id)
    {
        if (Id.Length == 0)
            Id = id;
        return this;
    }

    public T Spawn()
    {
        var item = TakeResting();
        // A new item skips OnReusing, but one made ahead by WithInitialSize gets it on its first
        // spawn.
        if (item is null)
            item = Create();
        else
            OnReusing(item);

        NodeOf(item).SetActive(true);
        // Added before the callbacks, so that a Recycle call from inside one finds the item
        // active.
        _activeItems.Add(item);
        OnSpawned(item);
        (item as ISpawnCallbackReceiver)?.OnSpawned();
        return item;
    }

    /// <summary>Like the other placing forms, places the item only after its spawn callback.</summary>
    public T Spawn(Vector3 position, Quaternion rotation) => Place(Spawn(), position, rotation);

    public T Spawn(Node? t, bool worldPositionStays)
    {
        var item = Spawn();
        NodeOf(item).SetParent(t, worldPositionStays);
        return item;
    }

    /// <summary>
    /// Parents first and places last, so that the change of parent cannot disturb the requested
    /// placement.
    /// </summary>
    public T Spawn(Node? t, Vector3 position, Quaternion rotation) => Place(Spawn(t, false), position, rotation);

    public override SceneItem SpawnObject() => Spawn();

    public override void Recycle(object? obj)
    {
        if (obj is not T { IsAlive: true } item)
        {
            // A destroyed item must leave the active set, or the loop in RecycleAll would never
            // reach zero.
            if (obj is T destroyed)
                _activeItems.Remove(destroyed);
            Log.Error($"Trying to return null object to the pool! Type: {TypeName}");
        }
        else if (_activeItems.Contains(item))
        {
            // The item is already at rest when its callbacks run, so a spawn from inside one can
            // receive this same item.
            _activeItems.Remove(item);
            PutToRest(item);
            OnRecycled(item);
            (item as IRecycleCallbackReceiver)?.OnRecycle();
        }
        else if (_inactiveItems.Contains(item))
        {
            Log.Warning($"Item is already recycled! Type: {TypeName}");
        }
        else
        {
            throw new ArgumentException($"Item seems inactivated! But not recycled!: Type: {TypeName}");
        }
    }

    public override void RecycleAll()
    {
        // A recycle callback may spawn from this pool.
        while (_activeItems.Count > 0)
        {
            // Recycle removes items from the set during this walk, so ActiveSet has to allow
            // changes while it is enumerated.
            foreach (var item in _activeItems)
                Recycle(item);
        }
    }

    public void DestroyAll()
    {
        // Active items go through their recycle callbacks before being destroyed. The pool remains
        // usable, as Spawn creates new items once the stack is empty.
        RecycleAll();
        while (TakeResting() is { } item)
            NodeOf(item).Destroy();
    }

    /// <summary>
    /// Like the other hooks for subclasses, runs before the item's own callback.
    /// </summary>
    protected virtual void OnCreated(T item) { }

    /// <summary>Before a resting item is switched on again.</summary>
    protected virtual void OnReusing(T item) { }

    protected virtual void OnSpawned(T item) { }

    protected virtual void OnRecycled(T item) { }

    private static T Place(T item, Vector3 position, Quaternion rotation)
    {
        var node = NodeOf(item);
        (node.Position, node.Rotation) = (position, rotation);
        return item;
    }

    private T Create()
    {
        var node = Prefab.Instantiate(Parent);
        // The template's id on the stamp is the registry's key for finding this pool again.
        node.Add(new PoolObject(Prefab.Id));
        // When T is Node the copy itself is the item; otherwise the copy must carry a T component.
        var item = node as T ?? node.Require<T>();
        OnCreated(item);
        (item as ICreationCallbackReceiver)?.OnCreated();
        return item;
    }

    private T? TakeResting()
    {
        // Items destroyed while resting are dropped here, the newest first, until a live one turns
        // up.
        while (_inactiveItems.TryPop(out var item))
        {
            if (item.IsAlive)
                return item;
        }

        return null;
    }

    /// <summary>
    /// The caller must first take the item out of the active set, or it would be counted twice.
    /// </summary>
    private void PutToRest(T item)
    {
        _inactiveItems.Push(item);
        NodeOf(item).SetActive(false);
        NodeOf(item).SetParent(Parent, keepWorldPlacement: false);
    }
}
