using Tessmark.Onboarding;

namespace MetaProgression.Onboarding.States;

/// <summary>Sends the player back to the levels while the first soldiers are made.</summary>
public sealed class MainBuildingReturnToLevel(MetaOnboarding owner) : PointingState(owner)
{
    protected override OnboardingHand Hand => mo.metaMapCloseButtonOnboardingHand;

    public override void Exit()
    {
        base.Exit();
        Hand.StopAnimation();
        if (IsOnMap)
            Screens.islandsButton.SetActive(true);
    }

    public override BaseState GetNextState() => new MetaAttackMapButtonOnboarding(mo);

    protected override bool Step()
    {
        if (completed || CheckAttackHappened())
            return true;

        if (IsOnMap && !IsPointing)
            Point();
        return false;
    }
}
