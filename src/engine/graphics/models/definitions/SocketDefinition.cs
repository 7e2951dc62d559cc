namespace Yearmarch.Engine.Graphics;

/// <summary>A named place on a model.</summary>
internal sealed class SocketDefinition
{
    public required string Name { get; init; }

    public string Bone { get; init; } = Skeleton.Root;

    public Vector3 At { get; init; }

    public Vector3 Turn { get; init; }
}
