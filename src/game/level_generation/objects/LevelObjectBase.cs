using Yearmarch.Game.LevelGeneration.Triggers;

namespace Yearmarch.Game.LevelGeneration.Objects;

/// <summary>Anything that level generation places on the road.</summary>
public abstract class LevelObjectBase : Component, ILevelObjectTriggerListener
{
    /// <summary>The id of this placement within its level, by which other objects target it.</summary>
    public string Uid = "";

    /// <summary>Sets the world position, the world rotation and the local scale.</summary>
    public virtual void SetTransform(Vector3 position, Quaternion rotation, Vector3 scale) =>
        (Node.Position, Node.Rotation, Node.LocalScale) = (position, rotation, scale);

    /// <summary>What it does when a trigger sets it off.</summary>
    public virtual void InvokeBehaviour() => AnimateObject();

    public void SetUniqueID(string uid) => Uid = uid;

    protected virtual void AnimateObject() => Node.Get<LevelObjectAnimationPlayer>()?.InvokeBehaviour();
}
