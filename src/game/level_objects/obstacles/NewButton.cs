using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.LevelObjects.Obstacles;

// TODO(traps): all but the value of its record; it is a TriggerObject
public sealed class NewButton : LevelObjectBase, IHasTarget
{
    public List<string> TargetGuidList { get; set; } = [];

    public List<LevelObjectBase> TargetLevelObjects { get; set; } = [];
}
