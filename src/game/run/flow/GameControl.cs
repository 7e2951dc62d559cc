using utility.singleton;

namespace Yearmarch.Game.Run.Flow;

// TODO(flow): all but what the crowd calls
/// <summary>Starts, wins and fails the run.</summary>
public sealed partial class GameControl : Singleton<GameControl>
{
    public bool isLevelStarted;
    public bool isLevelEnded;
    public GameState gameState;

    public enum GameState
    {
        StartScreen,
        InLevel,
        MetaMap,
        MetaAttack,
    }

    public void Win() => isLevelEnded = true;

    public void Fail() => isLevelEnded = true;
}
