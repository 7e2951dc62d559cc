using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.LevelObjects.Blockers;

// TODO(levelend): all but the value of its record and the event that game control follows
public sealed class AllyPlatform : LevelObjectBase
{
    public int health;

    public static event Action<int>? TowerDestroyedWithIndex;

    public void BreakTower(int index) => TowerDestroyedWithIndex?.Invoke(index);
}
