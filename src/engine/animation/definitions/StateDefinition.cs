namespace Yearmarch.Engine.Animation;

/// <summary>A state as its file describes it. One with no clip leaves the bones to the layers below.</summary>
internal sealed class StateDefinition
{
    public required string Name { get; init; }

    public string? Clip { get; init; }

    /// <summary>Clips of one length, of which the float parameter <see cref="Pick"/> chooses one by index.</summary>
    public string[] Clips { get; init; } = [];

    public string? Pick { get; init; }

    public float Rate { get; init; } = 1;

    /// <summary>The float parameter that multiplies the rate.</summary>
    public string? Speed { get; init; }

    /// <summary>The float parameter that says how far into its cycle the state starts.</summary>
    public string? Offset { get; init; }

    /// <summary>Whether the state keeps its pace whatever the animator's speed.</summary>
    public bool Steady { get; init; }

    /// <summary>Whether each animator shows the cycle at a phase of its own. Events are not moved.</summary>
    public bool Scatter { get; init; }

    /// <summary>The share of the cycle at which each event fires.</summary>
    public Dictionary<string, float> Events { get; init; } = [];
}
