using Yearmarch.Game.LevelGeneration.Pools;

namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>What an editor's scene offers the capture side. It has no business in the running game, and leaves it.</summary>
public sealed class LevelEditor : Component
{
    public required PrefabHolder _prefabHolder;

    /// <summary>The layer children of the level being edited.</summary>
    public List<Node> _levelLayers = [];

    protected override void OnCreate() => Destroy();
}
