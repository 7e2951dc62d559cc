namespace Yearmarch.Engine.Animation;

/// <summary>One state machine of a controller. It starts in its first state.</summary>
internal sealed class LayerDefinition
{
    public required StateDefinition[] States { get; init; }

    public TransitionDefinition[] Transitions { get; init; } = [];
}
