namespace Tessmark.Onboarding;

/// <summary>Whether a tutorial hand is pointing.</summary>
public enum OnboardingHandState
{
    Init,
    Started,
    Finished,
}
