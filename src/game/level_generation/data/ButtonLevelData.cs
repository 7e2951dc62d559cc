/*
 * Carries the uids of a button's targets and names the saver type for them; applying it passes on
 * the list itself, not a copy.
 */
using Yearmarch.Game.LevelGeneration.Capture;
using Yearmarch.Game.LevelObjects.Obstacles;

namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>The placements that a floor button sets off.</summary>
public sealed class ButtonLevelData : LevelObjectData<ButtonData, NewButton>
{
    public List<string> targetGUIDList = [];

    public override Type GetSaverType => typeof(ButtonDataSaver);

    protected override void Apply(NewButton target) => target.TargetGuidList = targetGUIDList;
}
