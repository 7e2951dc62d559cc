using Tessmark.Onboarding;

namespace Yearmarch.Game.Meta.Map;

/// <summary>What the meta's canvas hands to the rest of the scene.</summary>
public sealed record MapScreen(Node Canvas, MetaUIManager Manager, OnboardingHand CloseHand, OnboardingHand AttackHand);
