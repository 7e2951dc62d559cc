using Managers;
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Flow;

namespace Yearmarch.Game.EconomyUi.BonusLevels;

/// <summary>The lose panel of a bonus level: it offers to continue until a countdown has run out.</summary>
public sealed class BonusLevelUIController : Component
{
    private const int RevivedCount = 3;
    private const float GraceSeconds = 1;

    public required Image fillImg;
    public required Node playButton;
    public required Node noButton;
    public float duration = 5;

    public void OnPlayButtonClick()
    {
        if (CrowdController.I.isLevelEnd)
            PlayAgain();
        else
            Revive();
    }

    public void OnTimeFinished() => SetOffered(false);

    /// <summary>Lets the revived crowd out of the trap that ended it, and puts the panel away.</summary>
    public void SetPlayerCollider()
    {
        var physics = PhysicsWorld.Current;
        physics.SetLayersTouch(Layers.Crowd, Layers.Obstacle, false);

        // It has no target, so that the contacts come back even if the scene ends first.
        Tween.Delay(null, GraceSeconds, () => physics.SetLayersTouch(Layers.Crowd, Layers.Obstacle, true));
        Node.SetActive(false);
    }

    protected override void OnEnable() => StartRoutine(CountDown());

    private static void PlayAgain()
    {
        UIManager.I.score.ReportLevelEarnings();
        LevelManager.ReloadScene();
    }

    private void Revive()
    {
        var game = GameControl.I;
        game.isLevelEnded = false;
        Spawner.I.ResetActiveObjects();
        BodyManager.I.ClearBodies();
        Spawner.I.AddNewStack(RevivedCount, Vector3.Zero, fromUpgradeClick: false);
        game.gameState = GameControl.GameState.InLevel;
        game.BeforeStartButton();
        SetPlayerCollider();
    }

    private IEnumerator<Wait> CountDown()
    {
        SetOffered(true);
        for (float t = 0; t <= 1; t += Time.Delta / duration)
        {
            fillImg.Fill = 1 - t;
            yield return Wait.NextFrame;
        }

        OnTimeFinished();
    }

    private void SetOffered(bool isOffered)
    {
        playButton.SetActive(isOffered);
        fillImg.SetActive(isOffered);
        noButton.SetActive(!isOffered);
    }
}
