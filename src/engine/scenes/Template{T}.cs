namespace Yearmarch.Engine.Scenes;

/// <summary>A template whose objects are known by the <typeparamref name="T"/> that it adds to their root.</summary>
public sealed class Template<T>(string name, Func<Node, T> build) : Template(name, node => build(node))
    where T : Component
{
    public override Type ItemType => typeof(T);

    /// <inheritdoc cref="Template.Instantiate(Node)"/>
    public new T Instantiate(Node? parent = null) => base.Instantiate(parent).Require<T>();

    /// <inheritdoc cref="Template.Instantiate(Vector3, Quaternion, Node)"/>
    public new T Instantiate(Vector3 position, Quaternion rotation, Node? parent = null) =>
        base.Instantiate(position, rotation, parent).Require<T>();
}
