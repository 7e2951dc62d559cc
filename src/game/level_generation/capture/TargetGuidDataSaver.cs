/*
 * Collects the uids of the objects that a source targets, as the value from which its target list
 * is captured.
 */
using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>Captures <see cref="TargetGuidListLevelData"/>.</summary>
public sealed class TargetGuidDataSaver : LevelObjectDataSaver<IHasTarget, TargetGuidListLevelData>
{
    protected override string Confirmation => "Target GUID list captured!";

    /// <summary>
    /// Targets that are not alive are left out, and the others keep their order.
    /// </summary>
    protected override object Read(IHasTarget source) => new TargetGuidListData
    {
        targetGuidList = [.. source.TargetLevelObjects.Where(target => target.IsAlive).Select(target => target.Uid)],
    };
}
