namespace Yearmarch.Engine.Graphics;

/// <summary>A rigid part of a model, which turns about the point <see cref="At"/>.</summary>
internal sealed class BoneDefinition
{
    public required string Name { get; init; }

    public string Parent { get; init; } = Skeleton.Root;

    public Vector3 At { get; init; }
}
