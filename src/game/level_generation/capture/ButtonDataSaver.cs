/*
 * Passes a button's target ids to the inherited SaveTo, which fills and files the record.
 */
using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.LevelObjects.Obstacles;

namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>Captures <see cref="ButtonLevelData"/>.</summary>
public sealed class ButtonDataSaver : LevelObjectDataSaver<NewButton, ButtonLevelData>
{
    /// <summary>
    /// The list is assigned, not cloned, here.
    /// </summary>
    protected override object Read(NewButton source) => new ButtonData { targetGUIDList = source.TargetGuidList };
}
