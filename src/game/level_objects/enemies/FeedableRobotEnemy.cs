using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.LevelObjects.Enemies;

// TODO(enemies): all but the values of its record; it is an enemy
public sealed class FeedableRobotEnemy : LevelObject
{
    public float health;
    public int totalMoneyAmount;
    public float runDelay;
}
