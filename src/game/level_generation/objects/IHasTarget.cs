namespace Yearmarch.Game.LevelGeneration.Objects;

/// <summary>A component that names other objects of its level by uid, and is handed them once all exist.</summary>
public interface IHasTarget
{
    List<string> TargetGuidList { get; set; }

    List<LevelObjectBase> TargetLevelObjects { get; set; }
}
