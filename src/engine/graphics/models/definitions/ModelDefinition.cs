namespace Yearmarch.Engine.Graphics;

/// <summary>A model as its file describes it.</summary>
internal sealed class ModelDefinition
{
    /// <summary>The model whose bones, sockets and shapes this one starts from.</summary>
    public string? Base { get; init; }

    /// <summary>The model whose bones and sockets this one shares, without its shapes.</summary>
    public string? Rig { get; init; }

    /// <inheritdoc cref="Model.Portrait"/>
    public Vector2? Portrait { get; init; }

    public Dictionary<string, string> Colors { get; init; } = [];

    public BoneDefinition[] Bones { get; init; } = [];

    public SocketDefinition[] Sockets { get; init; } = [];

    public ShapeDefinition[] Shapes { get; init; } = [];
}
