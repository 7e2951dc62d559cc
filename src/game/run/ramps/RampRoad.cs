using Yearmarch.Game.Run.Roads;

namespace Yearmarch.Game.Run.Ramps;

// TODO(traps): all but the values of its record
public sealed class RampRoad : Road
{
    public float supportManSpawnDelay = 0.5f;
    public int supportManCount = 5;
    public float supportManShootPerSecond = 3;
    public float supportManShootRoadTime = 6.5f;
}
