namespace Yearmarch.Engine.Animation;

/// <summary>What a clip does to one bone. Each key is [share of the clip, x, y, z].</summary>
internal sealed class TrackDefinition
{
    public required string Bone { get; init; }

    public float[][] Turn { get; init; } = [];

    public float[][] Move { get; init; } = [];

    public float[][] Scale { get; init; } = [];

    /// <summary>Whether the bone moves at an even pace, as a wheel does, instead of easing from key to key.</summary>
    public bool Linear { get; init; }
}
