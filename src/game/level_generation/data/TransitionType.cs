namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>Whether a step follows all before it, or starts together with the last.</summary>
public enum TransitionType
{
    Append,
    Join,
}
