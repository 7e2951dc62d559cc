using Tessmark.Onboarding;

namespace MetaProgression.Onboarding.States;

/// <summary>Sends the player back to the levels while the first soldiers are made.</summary>
public sealed class MainBuildingReturnToLevel(MetaOnboarding owner) : PointingState(owner)
{
    /// <summary>Far enough out that the balloon's count stands clear of the button that the hand points at.</summary>
    private const float LeavingZoom = 40;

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
        {
            Glide(Meta.metaMapCamera, camTargetPosition, LeavingZoom);
            Point();
        }

        return false;
    }
}
