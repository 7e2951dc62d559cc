/*
 * Copies a portal's layer, effect type and year offset into a new PortalData, from which its level
 * record is captured, and supplies its own confirmation text.
 */
using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.LevelObjects.Portals;

namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>Captures <see cref="PortalLevelData"/>.</summary>
public sealed class PortalDataSaver : LevelObjectDataSaver<Portal, PortalLevelData>
{
    protected override string Confirmation => "Portal Data Captured!";

    protected override object Read(Portal source) => new PortalData
    {
        levelLayer = source.levelLayer,
        vfxType = source.vfxType,
        yearOffset = source.yearOffset,
    };
}
