namespace Yearmarch.Services.Mediation;

/// <summary>A step that the advert mediation reports.</summary>
public enum MediationNotice
{
    Initialised,
    RewardedLoaded,
    RewardedOpened,
    RewardEarned,
    RewardedClosed,
    RewardedFailed,
    InterstitialOpened,
    InterstitialClosed,
    BannerLoaded,
    BannerFailed,
}
