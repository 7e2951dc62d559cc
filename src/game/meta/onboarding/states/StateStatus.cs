namespace MetaProgression.Onboarding.States;

/// <summary>What is stored of a step of the tutorial.</summary>
public enum StateStatus
{
    Init,
    Completed,
}
