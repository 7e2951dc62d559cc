namespace Yearmarch.Services.Mediation;

/// <summary>The two adverts that take the whole screen.</summary>
public enum AdvertKind
{
    Rewarded,
    Interstitial,
}
