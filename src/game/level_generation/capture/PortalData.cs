using Yearmarch.Game.LevelGeneration.Layers;
using Yearmarch.Game.LevelObjects.Portals;

namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>The values from which <see cref="Data.PortalLevelData"/> is captured.</summary>
public sealed class PortalData
{
    public LevelLayer levelLayer;
    public VfxTypes vfxType;
    public int yearOffset;
}
