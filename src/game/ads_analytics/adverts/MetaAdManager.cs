/*
 * Keeps two countdowns in seconds that fall only while the island map is visible and its
 * interstitials are enabled. Cycle steps both each second and then tries the plain interstitial
 * itself, while ShowInterOnSoldierSent waits for a caller and goes by the second countdown. An
 * advert shown here restarts both, and so does one shown by AdManager.
 */
using AdIntegration;
using Yearmarch.Game.AdsAnalytics.Adverts;
using Yearmarch.Game.AdsAnalytics.Publisher;

namespace MetaProgression.AdIntegration;

/// <summary>Shows interstitials on the island map: on a plain timer, and on a shorter one when soldiers are sent.</summary>
public sealed class MetaAdManager : Tessmark.Core.Singleton<MetaAdManager>
{
    /// <summary>
    /// Stays false when there is no remote configuration, which stops both countdowns and both
    /// timed interstitials.
    /// </summary>
    private bool metaInterEnabled;
    private float interstitialCountDown = 60;
    private float interstitialCounter = 60;
    private float interstitialOnSoldierSentCountDown = 30;
    private float interstitialOnSoldierSentCounter = 30;

    // The timer outlives the game scene, so it looks the meta up without making one.
    private static MetaState View => Scene.Find<MetaProgression>()?.state ?? MetaState.NotVisible;

    public bool ShouldInterCountStart() => metaInterEnabled && View != MetaState.NotVisible;

    public void ShowInterstitialIfCan()
    {
        // An attack holds back the advert but not the countdown, so one that falls due meanwhile
        // is tried within about a second of the attack's end.
        if (!ShouldInterCountStart() || View == MetaState.Attack || interstitialCounter > 0)
            return;

        // Restarted before readiness is known: with no advert loaded, the next try comes a full
        // interval later, not a second later.
        interstitialCounter = interstitialCountDown;
        ShowInterstitial();
    }

    public void ShowInterOnSoldierSent()
    {
        if (!ShouldInterCountStart() || interstitialOnSoldierSentCounter > 0)
            return;

        interstitialOnSoldierSentCounter = interstitialOnSoldierSentCountDown;
        ShowInterstitial();
    }

    public void ShowInterstitial()
    {
        if (!KVAdvertisementManager.Instance.isInterstitialReady())
            return;

        ResetInterstitialCounter();
        KVAdvertisementManager.Instance.showInterstitial();
        AdManager.TrackInterCount();
    }

    public void ResetInterstitialCounter()
    {
        interstitialCounter = interstitialCountDown;
        interstitialOnSoldierSentCounter = interstitialOnSoldierSentCountDown;
    }

    protected override void OnCreate() => StartRoutine(Cycle());

    protected override void OnStart()
    {
        if (AdRemoteConfig.I.metaAdConfig is not { } config)
            return;

        metaInterEnabled = config.metaInterstitialEnabled;
        interstitialCountDown = config.metaInterstitialTimerCountdown;
        interstitialOnSoldierSentCountDown = config.metaInterstitialOnSoldierSentTimerCountdown;
        Log.Info("meta ad manager meta ad config:");
        Log.Info($"{interstitialCountDown}");
        Log.Info($"{interstitialOnSoldierSentCountDown}");
        // Without this the first wait would still use the built-in 60 and 30 seconds.
        ResetInterstitialCounter();
    }

    private IEnumerator<Wait> Cycle()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (ShouldInterCountStart())
            {
                interstitialCounter--;
                interstitialOnSoldierSentCounter--;
            }

            ShowInterstitialIfCan();
        }
    }
}
