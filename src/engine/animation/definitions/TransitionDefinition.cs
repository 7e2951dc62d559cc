namespace Yearmarch.Engine.Animation;

/// <summary>A transition as its file describes it.</summary>
internal sealed class TransitionDefinition
{
    /// <summary>The states that it leaves; none means every state but its target.</summary>
    public string[] From { get; init; } = [];

    public required string To { get; init; }

    /// <summary>Parameters that must all be set, or clear when written with a leading "!".</summary>
    public string[] When { get; init; } = [];

    public bool AtEnd { get; init; }

    public float Blend { get; init; } = 0.12f;
}
