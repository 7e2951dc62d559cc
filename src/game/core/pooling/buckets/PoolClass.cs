namespace Yearmarch.Game.Core.Pooling;

/// <summary>The stored objects of one name. It sits on their holder, and so ends with their scene.</summary>
public sealed class PoolClass(string type) : Component
{
    public string TypePool => type;

    public Node Parent => Node;

    /// <summary>Oldest first.</summary>
    public Queue<Node> pools { get; } = new();

    protected override void OnDestroy() => PoolSystem.Forget(this);
}
