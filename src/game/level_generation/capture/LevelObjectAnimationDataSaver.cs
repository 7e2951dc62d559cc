/*
 * Takes the autoplay flag and tween list from a player's animationData for the inherited SaveTo to
 * record.
 */
using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.LevelGeneration.Triggers;

namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>Captures <see cref="AnimationLevelData"/>.</summary>
public sealed class LevelObjectAnimationDataSaver : LevelObjectDataSaver<LevelObjectAnimationPlayer, AnimationLevelData>
{
    /// <summary>
    /// The tween list is assigned as it is, without cloning it here.
    /// </summary>
    protected override object Read(LevelObjectAnimationPlayer source) => new LevelObjectAnimationData
    {
        autoPlay = source.animationData.autoPlay,
        tweenDataList = source.animationData.tweenDataList,
    };
}
