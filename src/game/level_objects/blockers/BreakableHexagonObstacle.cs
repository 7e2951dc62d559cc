using Yearmarch.Game.LevelGeneration.Objects;

namespace Game.Scripts.Behaviours;

// TODO(levelend): all but the value of its record
public sealed class BreakableHexagonObstacle : LevelObjectBase
{
    public int health;
}
