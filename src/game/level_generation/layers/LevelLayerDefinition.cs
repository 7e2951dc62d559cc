namespace Yearmarch.Game.LevelGeneration.Layers;

/// <summary>Marks the child of a level's root that holds one layer.</summary>
public sealed class LevelLayerDefinition : Component
{
    public LevelLayer levelLayer;
}
