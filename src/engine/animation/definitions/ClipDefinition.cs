namespace Yearmarch.Engine.Animation;

/// <summary>A clip as its file describes it.</summary>
internal sealed class ClipDefinition
{
    public float Seconds { get; init; } = 1;

    /// <summary>Whether the clip holds its last pose instead of starting again.</summary>
    public bool Once { get; init; }

    public TrackDefinition[] Tracks { get; init; } = [];
}
