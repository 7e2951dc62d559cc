/*
 * Holds a portal's three settings between capture and placement. The inherited capture matches
 * PortalData fields by name, so renaming one here silently leaves it uncaptured; applying needs a
 * placed object that is itself a Portal, else an error is logged.
 */
using Yearmarch.Game.LevelGeneration.Capture;
using Yearmarch.Game.LevelGeneration.Layers;
using Yearmarch.Game.LevelObjects.Portals;

namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>Where a portal leads and how many years it asks for.</summary>
public sealed class PortalLevelData : LevelObjectData<PortalData, Portal>
{
    public LevelLayer levelLayer;
    public VfxTypes vfxType;
    public int yearOffset;

    public override Type GetSaverType => typeof(PortalDataSaver);

    protected override void Apply(Portal target)
    {
        target.levelLayer = levelLayer;
        target.vfxType = vfxType;
        target.yearOffset = yearOffset;
    }
}
