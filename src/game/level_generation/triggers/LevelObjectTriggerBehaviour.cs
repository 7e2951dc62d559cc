using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.LevelGeneration.Triggers;

/// <summary>Lets any object of a level set off the objects that it names, all of them or one.</summary>
public sealed class LevelObjectTriggerBehaviour : Component, IHasTarget
{
    public List<string> TargetGuidList { get; set; } = [];

    public List<LevelObjectBase> TargetLevelObjects { get; set; } = [];

    public void InvokeAllBehaviours() => TargetLevelObjects.ForEach(SetOff);

    public void InvokeBehaviour(string uid) => SetOff(TargetLevelObjects.Find(target => target.Uid == uid));

    /// <summary>Tells the first listener on the target's node, if the target still exists.</summary>
    internal static void SetOff(LevelObjectBase? target)
    {
        if (target is { IsAlive: true })
            target.Node.Get<ILevelObjectTriggerListener>()?.InvokeBehaviour();
    }
}
