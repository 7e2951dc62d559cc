/*
 * Carries the movement of a placed object and hands it to that object's animation player, which is
 * created if the object has none.
 */
using Yearmarch.Game.LevelGeneration.Capture;
using Yearmarch.Game.LevelGeneration.Objects;
using Yearmarch.Game.LevelGeneration.Triggers;

namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>A movement that a placed object plays by itself or when a trigger sets it off.</summary>
public sealed class AnimationLevelData : LevelObjectData<LevelObjectAnimationData, LevelObjectAnimationPlayer>
{
    public LevelObjectAnimationData levelObjectAnimationData = new();

    public override Type GetSaverType => typeof(LevelObjectAnimationDataSaver);

    protected override void Apply(LevelObjectAnimationPlayer target)
    {
        // The data is assigned first, so that it is already in place when the player initializes.
        target.animationData = levelObjectAnimationData;
        target.Initialize();
    }

    protected override LevelObjectAnimationPlayer FindTarget(LevelObjectBase placed) =>
        placed.Node.Get<LevelObjectAnimationPlayer>() ?? placed.Node.Add(new LevelObjectAnimationPlayer());

    /// <summary>
    /// The captured value is kept whole in the single field, not member by member.
    /// </summary>
    protected override void Capture(LevelObjectAnimationData value) => levelObjectAnimationData = value;
}
