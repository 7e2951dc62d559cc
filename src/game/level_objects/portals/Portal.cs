using Yearmarch.Game.LevelGeneration.Layers;
using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.LevelObjects.Portals;

// TODO(traps): all but the values of its record and the events that the layers follow
public sealed class Portal : LevelObjectBase
{
    public LevelLayer levelLayer;
    public VfxTypes vfxType;
    public int yearOffset;

    public static event LevelLayerChangeDelegate? PortalEnter;

    public static event Action? PortalExit;

    public void Enter() => PortalEnter?.Invoke(levelLayer);

    public void Exit() => PortalExit?.Invoke();
}
