using Tessmark.Onboarding;

namespace MetaProgression.Onboarding.States;

/// <summary>A step that points a hand at a button, and is completed when the hand has finished.</summary>
public abstract class PointingState(MetaOnboarding owner) : BaseState(owner)
{
    protected abstract OnboardingHand Hand { get; }

    protected bool IsPointing => Hand.IsState(OnboardingHandState.Started);

    public override void Exit()
    {
        base.Exit();
        Hand.onStateChanged -= OnHandStateChanged;
    }

    protected void Point()
    {
        Hand.StartAnimation(moveButton: false);
        Hand.onStateChanged += OnHandStateChanged;
    }

    protected virtual void OnHandFinished() => SaveCompleted();

    private void OnHandStateChanged(OnboardingHandState state)
    {
        if (state == OnboardingHandState.Finished)
            OnHandFinished();
    }
}
