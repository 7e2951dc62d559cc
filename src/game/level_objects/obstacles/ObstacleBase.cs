using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.LevelObjects.Obstacles;

// TODO(traps): all but what the crowd calls
/// <summary>A trap, which counts the members lost on it.</summary>
public abstract class ObstacleBase : LevelObjectBase
{
    public void OnCharacterDied()
    {
    }
}
