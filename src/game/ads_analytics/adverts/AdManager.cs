/*
 * Paces interstitials with a countdown in seconds, and ties the advert wrapper's events to the
 * banner and the audio adverts. OnCreate subscribes and starts the once-a-second routine, then
 * OnStart takes the interval and the minimum level from AdRemoteConfig. ShowInterstitialIfCan
 * passes the level gate, the countdown and the remote switch before it calls ShowInterstitial. An
 * interstitial or rewarded video shown from here restarts both this countdown and MetaAdManager's.
 */
using BrindlexSDK;
using Managers;
using MetaProgression.AdIntegration;
using Save;
using Tracking;
using utility.singleton;
using Yearmarch.Game.AdsAnalytics.Adverts;
using Yearmarch.Game.AdsAnalytics.Publisher;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Services;
using Yearmarch.Services.AudioAdverts;

namespace AdIntegration;

/// <summary>Decides when interstitials may run, and looks after rewarded videos, the banner and the store review.</summary>
public sealed class AdManager : Singleton<AdManager>
{
    private const string RateUsAskedKey = "rate_us_asked";

    /// <summary>True while the banner is meant to be on screen.</summary>
    public static bool bannerShown;

    private static AdManager? instance;

    /// <summary>Whether interstitials wait for the remote minimum level.</summary>
    public bool interstitialStartingLevelEnabled = true;

    private readonly AudioAdTracker audioAds = new(OutsideServices.Current.AudioAdverts);
    /// <summary>
    /// The full wait in seconds, 60 until OnStart reads the remote value. The counter below it
    /// holds the seconds left, and runs on below zero once the wait is over.
    /// </summary>
    private float interstitialCountDown = 60;
    private float interstitialCounter = 60;
    private int interstitialMinStartingLevel;

    /// <summary>Raised once for an audio advert, when it starts playing.</summary>
    public static event Action? OnAudioRewardShouldBeReceived;

    private static KVAdvertisementManager Adverts => KVAdvertisementManager.Instance;

    /// <summary>
    /// MetaAdManager calls this too, so the saved count covers the island map's interstitials as
    /// well.
    /// </summary>
    public static void TrackInterCount()
    {
        SaveManager.I.watchedInterCount++;
        SaveManager.I.SaveWatchedInterCount();
        Tracker.I.TrackWatchedInterCount();
    }

    /// <summary>Tells analytics that an advert was wanted and none was there.</summary>
    public static void TrackNotReady(string adType) =>
        Brindlex.Event("ad_is_not_ready", LevelManager.levelCount, Params.New().Set("Ad_type", adType));

    /// <returns>Whether an interstitial was due, even if none could be shown.</returns>
    public bool ShowInterstitialIfCan()
    {
        // Reported ahead of the gates below, so the event also goes out for calls that the level
        // or the countdown then turns down.
        if (!Adverts.isInterstitialReady())
            TrackNotReady("Interstitial");

        if (!ShouldInterCountStart())
        {
            Log.Info($"skipping interstitial as Level {LevelManager.levelCount} < {interstitialMinStartingLevel}");
            return false;
        }

        if (!CanShowInterstitial())
            return false;

        // From here the answer is true whatever happens. If the remote switch is off or nothing is
        // ready, the countdown is not restarted, and the next call finds an interstitial due
        // again.
        Log.Info("can show inter");
        if (RemoteConfigData.I.AdvertisementOptions.showInterstitial)
            ShowInterstitial();
        return true;
    }

    /// <summary>
    /// With a minimum of 5, level 4 gives false and level 5 true. CountDown asks this as well, so
    /// seconds spent below the minimum do not shorten the wait.
    /// </summary>
    public bool ShouldInterCountStart() =>
        !interstitialStartingLevelEnabled || LevelManager.levelCount >= interstitialMinStartingLevel;

    /// <summary>
    /// More than a question: while time is left, each call also sends an ad_not_shown event.
    /// </summary>
    public bool CanShowInterstitial()
    {
        if (interstitialCounter > 0)
        {
            // With an interval of 30 and 12 seconds left, the event reports 18 of 30.
            var times = Params.New()
                .Set("duration_since_last_ad", interstitialCountDown - interstitialCounter)
                .Set("interstitial_interval", interstitialCountDown);
            Brindlex.Event("ad_not_shown", LevelManager.levelCount, times);
        }

        Log.Info("inter counter: " + interstitialCounter);
        return interstitialCounter <= 0;
    }

    /// <summary>
    /// Looks only at readiness, not at the level or the countdown; ShowInterstitialIfCan checks
    /// those.
    /// </summary>
    public void ShowInterstitial()
    {
        Log.Info("Attempt to Show Interstitial");
        if (!Adverts.isInterstitialReady())
            return;

        Log.Info("Showing Interstitial");
        // Comes after the readiness check, so an attempt with no advert loaded costs no waiting
        // time.
        PostponeInterstitials();
        Adverts.showInterstitial();
        TrackInterCount();
    }

    /// <summary>
    /// A rewarded video pushes the interstitials back too. Its outcome does not come from here but
    /// through the wrapper's rewardedAdResultCallback.
    /// </summary>
    public void ShowRewarded()
    {
        if (!Adverts.isRewardedVideoAvailable())
            return;

        PostponeInterstitials();
        Adverts.showRewardedVideo();
    }

    public void ResetInterstitialCounter()
    {
        Log.Info("setting countdown to platform");
        interstitialCounter = AdRemoteConfig.I.interstitialTimerCountdown;
    }

    public void PlayAudioAd(AdFormat adFormat) => audioAds.Play(adFormat);

    /// <summary>Asks for a store review at the remote level, at most once for an install.</summary>
    public void RateUsPopup()
    {
        if (Store.Save.Get(RateUsAskedKey, false) || LevelManager.levelCount != RemoteConfigData.I.rateUsPopupLevel)
            return;

        // Stored before the request, so a review that is refused or fails is not asked for again.
        Store.Save.Set(RateUsAskedKey, true);
        Log.Info("Please rate us!");
        var review = OutsideServices.Current.Review;
        review.RequestFlow(granted =>
        {
            if (granted)
                review.LaunchFlow();
        });
    }

    /// <summary>
    /// Clears the flag as well as hiding the banner, since the start screen goes by bannerShown.
    /// AudioAdTracker hides the banner directly and leaves the flag alone.
    /// </summary>
    public void DisableBanner()
    {
        bannerShown = false;
        Adverts.hideBanner();
        SetBannerBackdrop(false);
    }

    /// <summary>
    /// Matches only models that begin with "iPad"; an iPhone gives false.
    /// </summary>
    public bool CheckIfIpadOrIphone() => Device.Current.Model.StartsWith("iPad", StringComparison.Ordinal);

    protected override void OnCreate()
    {
        // A second manager leaves before it subscribes, so no event is handled twice. The IsAlive
        // test lets a new manager take over from one that has been destroyed.
        if (instance is { IsAlive: true })
        {
            Destroy();
            return;
        }

        instance = this;
        KVAdvertisementManager.OnKorvidAdsSdkInitializedEvent += LoadBanner;
        KVAdvertisementManager.OnKorvidAdsAdLoadedEvent += OnBannerLoaded;
        // A full-screen advert pauses a playing audio advert when it opens; the rewarded result or
        // the interstitial's closing lets it go on.
        KVAdvertisementManager.OnKorvidAdsInterstitialShownEvent += () => audioAds.Interrupt("interstitial");
        KVAdvertisementManager.OnKorvidAdsRewardedVideoShownEvent += () => audioAds.Interrupt("rewarded");
        Adverts.rewardedAdResultCallback += _ => audioAds.Resume();
        Adverts.onInterstitialAdClosedEvent += audioAds.Resume;
        LevelManager.onLoadNextLevel += OnLoadNextLevel;
        Node.KeepAcrossScenes();
        StartRoutine(CountDown());

        // If the mediation was ready before the subscription above, its event has already passed,
        // so the banner is loaded directly.
        if (Adverts.IsMediationInitialised)
            LoadBanner();
    }

    protected override void OnStart()
    {
        Log.Info("ad manager start");
        // The counter starts at the full interval, so the first interstitial has to wait as long
        // as the later ones.
        interstitialCountDown = interstitialCounter = AdRemoteConfig.I.interstitialTimerCountdown;
        interstitialMinStartingLevel = AdRemoteConfig.I.interstitialMinStartingLevel;
        if (RemoteConfigData.IsAudioAdEnabled)
            audioAds.Activate(onRewardEarned: () => OnAudioRewardShouldBeReceived?.Invoke());
    }

    protected override void OnDestroy()
    {
        KVAdvertisementManager.OnKorvidAdsSdkInitializedEvent -= LoadBanner;
        KVAdvertisementManager.OnKorvidAdsAdLoadedEvent -= OnBannerLoaded;
        LevelManager.onLoadNextLevel -= OnLoadNextLevel;
    }

    // The banner may load before the game scene is up; the start screen then goes by bannerShown.
    private static void SetBannerBackdrop(bool shown) => Scene.Find<UIManager>()?.bannerWhiteBox.SetActive(shown);

    /// <summary>
    /// Runs as long as the manager. The counter is not stopped at zero, as the checks only ask
    /// whether it is above it.
    /// </summary>
    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (ShouldInterCountStart())
                interstitialCounter--;
        }
    }

    private void PostponeInterstitials()
    {
        ResetInterstitialCounter();
        MetaAdManager.I.ResetInterstitialCounter();
    }

    private void OnLoadNextLevel()
    {
        Log.Info("AdManager.onloadnextlevel");
        // Only ever lowers the counter: with an interval of 30, a counter of 45 becomes 30 and one
        // of 12 stays.
        interstitialCounter = Math.Min(interstitialCounter, interstitialCountDown);
    }

    private void LoadBanner() => Adverts.loadBanner();

    /// <summary>
    /// Runs on each banner load, including a retry that succeeds. The remote switch is read here
    /// and not before loading, so a banner that is switched off is loaded but kept hidden.
    /// </summary>
    private void OnBannerLoaded()
    {
        if (!RemoteConfigData.I.AdvertisementOptions.showBanner)
        {
            DisableBanner();
            return;
        }

        // On an iPad the banner is shown without the backdrop.
        if (!CheckIfIpadOrIphone())
            SetBannerBackdrop(true);
        bannerShown = true;
        Adverts.showBanner();
    }
}
