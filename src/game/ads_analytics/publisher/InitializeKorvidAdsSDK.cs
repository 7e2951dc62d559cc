namespace Yearmarch.Game.AdsAnalytics.Publisher;

/// <summary>Hands the mediation account's key to the advert wrapper.</summary>
public sealed class InitializeKorvidAdsSDK : Component
{
    public required string appKey;

    protected override void OnCreate() => KVAdvertisementManager.Instance.init(appKey);
}
