namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>What a step of a placed object's movement changes.</summary>
public enum AnimationType
{
    None,
    Move,
    LocalMove,
    Rotate,
    LocalRotate,
    Scale,
}
