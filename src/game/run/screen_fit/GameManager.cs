namespace Managers;

/// <summary>Runs an action after a delay for a caller that has no component of its own.</summary>
public sealed class GameManager : ManagerBase<GameManager, GameManager.GameState>
{
    public enum GameState
    {
        INIT,
    }

    public void InvokeDelegate(Action action, float waitSec) => After(waitSec, action);

    protected override void OnCreate() => SetState(GameState.INIT);
}
