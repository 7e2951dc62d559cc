namespace Yearmarch.Game.LevelGeneration.Layers;

/// <summary>The worlds of a level: the one that the crowd starts in, and two behind portals.</summary>
public enum LevelLayer
{
    Default,
    Layer1,
    Layer2,
}
