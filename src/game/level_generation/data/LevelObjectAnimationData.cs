namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>The steps of a placed object's movement.</summary>
public sealed class LevelObjectAnimationData
{
    /// <summary>Whether the movement starts with the level instead of waiting for a trigger.</summary>
    public bool autoPlay = true;

    public List<TweenData> tweenDataList = [];
}
