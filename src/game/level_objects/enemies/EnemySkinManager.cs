using Yearmarch.Game.Run.Ages;

namespace Yearmarch.Game.LevelObjects.Enemies;

// TODO(enemies): all but what the crowd calls
/// <summary>Dresses the enemies for the crowd's age.</summary>
public sealed class EnemySkinManager : Component
{
    public void SetEnemyAges(YearManager.Age age)
    {
    }
}
