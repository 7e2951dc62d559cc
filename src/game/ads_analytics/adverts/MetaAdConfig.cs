namespace Yearmarch.Game.AdsAnalytics.Adverts;

/// <summary>The remote settings of the island map's interstitials; the countdowns are in seconds.</summary>
public sealed class MetaAdConfig
{
    public bool metaInterstitialEnabled;
    public float metaInterstitialTimerCountdown;
    public float metaInterstitialOnSoldierSentTimerCountdown;
}
