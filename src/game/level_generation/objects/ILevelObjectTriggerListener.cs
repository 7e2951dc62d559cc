namespace Yearmarch.Game.LevelGeneration.Objects;

/// <summary>A component that a trigger can set off.</summary>
public interface ILevelObjectTriggerListener
{
    void InvokeBehaviour();
}
