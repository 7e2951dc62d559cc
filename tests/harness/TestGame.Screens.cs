using Managers;
using Yearmarch.Game.Run.Flow;

namespace Yearmarch.Harness;

// The way round the main screens, by pointer.
public sealed partial class TestGame
{
    public void PressStart() => Press("Start screen/Start");

    /// <summary>Wins the run on the spot, and waits for the screen that follows.</summary>
    public void Win() => EndRun(GameControl.I.Win);

    /// <summary>Fails the run on the spot, and waits for the lose screen.</summary>
    public void Lose() => EndRun(GameControl.I.Fail);

    /// <summary>Goes from the win screen past the multiplier, which it declines, to whatever comes next.</summary>
    public void PressNextLevel()
    {
        if (UIManager.I.state != UIState.MULTIPLIERWIN)
            PressWhenReady("Win/Continue");
        PressWhenReady("Multiplier/No thanks");
        Step(FramesToStartScreen);
    }

    /// <summary>Waits for a control that is shown late, and taps it.</summary>
    public void PressWhenReady(string name)
    {
        RunUntil(() => CanPress(name), seconds: 10, what: $"\"{name}\" can be pressed");
        Press(name);
    }

    private void EndRun(Action end)
    {
        if (!GameControl.I.isLevelStarted)
            StartRun();
        end();
        RunUntil(() => UIManager.I.state != UIState.BEFORESTART);
    }
}
