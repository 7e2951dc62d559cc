namespace Yearmarch.Engine.Animation;

/// <summary>A controller as its file describes it.</summary>
internal sealed class ControllerDefinition
{
    /// <summary>A model that the controller is meant for; its clips are checked against that model's bones.</summary>
    public required string Rig { get; init; }

    public string[] Bools { get; init; } = [];

    public string[] Triggers { get; init; } = [];

    public Dictionary<string, float> Floats { get; init; } = [];

    public required LayerDefinition[] Layers { get; init; }
}
