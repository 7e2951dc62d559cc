namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>Which kinds of advert are shown.</summary>
public sealed class AdvertisementOptions
{
    public bool showBanner = true;
    public bool showInterstitial = true;

    /// <summary>When off, a rewarded button pays without an advert.</summary>
    public bool showRewarded = true;
}
