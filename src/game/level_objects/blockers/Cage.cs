using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.LevelObjects.Blockers;

// TODO(levelend): all but the values of its record
public sealed class Cage : LevelObjectBase
{
    public int health;
    public int numberOfCollectibleEnemies;
    public bool isTutorialImageShow;
}
