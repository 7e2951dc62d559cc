namespace Tessmark.Onboarding;

// TODO(meta): the tutorial hand
public sealed class OnboardingHand : Component;
