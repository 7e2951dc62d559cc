using Yearmarch.Game.LevelGeneration.Capture;
using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>The placements that an object acts on.</summary>
public sealed class TargetGuidListLevelData : LevelObjectData<TargetGuidListData, IHasTarget>
{
    public List<string> targetGuidList = [];

    public override Type GetSaverType => typeof(TargetGuidDataSaver);

    protected override void Apply(IHasTarget target) => target.TargetGuidList = targetGuidList;

    protected override IHasTarget? FindTarget(LevelObjectBase placed) => placed.Node.Get<IHasTarget>();

    /// <summary>Any object may be given targets; most have no use for them.</summary>
    protected override void OnMissingTarget()
    {
    }
}
