/*
 * Keeps the machine in its last state, since its step never reports done.
 */
namespace MetaProgression.Onboarding.States;

/// <summary>The tutorial is over.</summary>
public sealed class FinalState(MetaOnboarding owner) : BaseState(owner)
{
    public override BaseState? GetNextState() => null;

    protected override bool Step() => false;
}
