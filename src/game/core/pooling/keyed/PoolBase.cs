namespace Jop.ObjectPooling;

/// <summary>The untyped face of a pool.</summary>
public abstract class PoolBase
{
    /// <summary>The template that its items are made from.</summary>
    public Template? Object { get; protected set; }

    public string Id { get; protected set; } = "";

    public Type? Type { get; protected set; }

    /// <summary>Ignored once the pool has a template.</summary>
    public abstract void SetPrefab(Template prefab, Type type);

    public abstract void SetParent(Node parent);

    public abstract SceneItem SpawnObject();

    public abstract void Recycle(object? obj);

    public abstract void RecycleAll();

    /// <summary>The scene object of an item, which is that object or one of its components.</summary>
    internal static Node NodeOf(SceneItem item) => item as Node ?? ((Component)item).Node;
}
