namespace Yearmarch.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>Its first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, for a component that the node's template is known to add.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first on this node or on one of its parents.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>The first on this node or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].IsActiveSelf)
                found = children[i].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>All on this node and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => [.. Subtree(includeInactive).SelectMany(node => node.components.OfType<T>())];

    /// <summary>The first node of that name below this one, active or not, depth first.</summary>
    public Node? Find(string name) => Subtree(includeInactive: true).Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>This node and those below it, depth first.</summary>
    public List<Node> Subtree(bool includeInactive = false)
    {
        var nodes = new List<Node>();
        Collect(nodes, includeInactive);
        return nodes;
    }

    private void Collect(List<Node> nodes, bool includeInactive)
    {
        nodes.Add(this);
        foreach (var child in children)
        {
            if (includeInactive || child.IsActiveSelf)
                child.Collect(nodes, includeInactive);
        }
    }
}
