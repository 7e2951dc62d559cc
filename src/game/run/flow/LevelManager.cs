using utility.singleton;

namespace Managers;

// TODO(flow): all but the counter and the notice
/// <summary>Owns the level counter and the ways of leaving a level.</summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    public static int levelCount = 1;
    public static float CurrentLevelDynamicDifficulty = 1;

    public static event Action? onLoadNextLevel;

    public void LoadNextScene() => onLoadNextLevel?.Invoke();
}
