using utility.state;

namespace MetaProgression.Onboarding.States;

/// <summary>The machine of the island tutorial.</summary>
public sealed class MetaOnboardingStateMachine(BaseState initState) : StateMachine
{
    public override void Start()
    {
        SetState(initState);
        initState.Start();
    }
}
