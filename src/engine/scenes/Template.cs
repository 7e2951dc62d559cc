namespace Yearmarch.Engine.Scenes;

/// <summary>A named builder of scene objects. The components that it adds are created together, once it is done.</summary>
public class Template(string name, Action<Node> build)
{
    private static int count;

    public string Name => name;

    /// <summary>Unique among all templates.</summary>
    public int Id { get; } = ++count;

    /// <summary>What its objects are known by: a component of their root, or the node itself.</summary>
    public virtual Type ItemType => typeof(Node);

    /// <summary>Builds an object under the parent, or at the root of the scene, placed as the template places it.</summary>
    public Node Instantiate(Node? parent = null) => Build(parent, null);

    /// <summary>Builds an object that stands at a world position before its components are created.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation, Node? parent = null) => Build(parent, (position, rotation));

    public override string ToString() => name;

    private Node Build(Node? parent, (Vector3 Position, Quaternion Rotation)? placement)
    {
        var node = new Node(name, parent);
        node.BeginAssembly();
        build(node);
        if (placement is { } place)
            (node.Position, node.Rotation) = place;

        node.EndAssembly();
        if (node is { IsActive: true, IsAssembled: true })
            node.RefreshComponents();
        return node;
    }
}
