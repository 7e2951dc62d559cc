using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.LevelGeneration.Triggers;

// TODO(traps): building and playing the sequence
public sealed class LevelObjectAnimationPlayer : Component, ILevelObjectTriggerListener
{
    public LevelObjectAnimationData animationData = new();

    public void Initialize()
    {
    }

    public void InvokeBehaviour()
    {
    }
}
