using Tessmark.Onboarding;

namespace MetaProgression.Onboarding.States;

/// <summary>Points at the attack button.</summary>
public sealed class FlyTheBalloon(MetaOnboarding owner) : PointingState(owner)
{
    protected override OnboardingHand Hand => mo.attackButtonOnboardingHand;

    public override void Start()
    {
        base.Start();
        ShowWaysOut(false);
        Balloon.attackButton.Clicked += Hand.StopAnimation;
    }

    public override void Exit()
    {
        base.Exit();
        Balloon.attackButton.Clicked -= Hand.StopAnimation;
        Hand.StopAnimation();
        Screens.attackButton.SetActive(false);
        if (IsOnMap)
            ShowWaysOut(true);
    }

    public override BaseState GetNextState() => new TapToDestroyBuilding(mo);

    protected override bool Step()
    {
        if (CheckAttackHappened())
            return true;

        // After a restart the balloon is empty again, and the hand would point at a button that does nothing.
        if (IsOnMap && !completed && !IsPointing && Screens.CanAttack())
            Point();
        return IsOnMap && completed;
    }
}
