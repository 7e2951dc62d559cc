/*
 * Holds back, even when already completed, until the level count is at least 2 and the map is due.
 * Then a ready army completes the step if the map is open, while on the start screen the hand
 * points at the map button and completes it by finishing.
 */
using Managers;
using Yearmarch.Game.Run.Flow;

namespace MetaProgression.Onboarding.States;

/// <summary>Calls the player back to the map once the soldiers are ready.</summary>
public sealed class MetaAttackMapButtonOnboarding(MetaOnboarding owner) : MapButtonState(owner)
{
    public override void Exit()
    {
        base.Exit();
        if (IsOnMap)
            Screens.islandsButton.SetActive(true);
    }

    public override BaseState GetNextState() => new RecruitSoldiers(mo);

    protected override bool Step()
    {
        if (LevelManager.levelCount < 2 || !IsMapDue)
            return false;

        if (completed || CheckAttackHappened())
            return true;

        if (IsArmyReady && IsOnMap)
            SaveCompleted();
        else if (IsArmyReady && GameControl.I.gameState == GameControl.GameState.StartScreen)
            PointFromStartScreen();
        return completed;
    }
}
