using utility.singleton;
using Yearmarch.Game.LevelObjects.Enemies;

namespace Yearmarch.Game.LevelObjects.LevelEnd;

// TODO(levelend): all but what the crowd calls
/// <summary>Decides what a level ends with, and runs that end.</summary>
public sealed class LevelEndEnemyManager : Singleton<LevelEndEnemyManager>
{
    public readonly List<EnemyBase> enemies = [];
    public bool isBossLevel;

    public void StartCheckForWin()
    {
    }

    public void StartMove()
    {
    }

    public void StopMove()
    {
    }
}
