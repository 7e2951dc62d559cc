/*
 * Stands between the game and the advert mediation: its methods pass commands on, and OnNotice
 * turns the notices that come back into events and callbacks. The call to init reads the remote
 * settings and starts the mediation. Until the Initialised notice arrives, banner loads and
 * rewarded videos are refused with an error in the log. The result of a rewarded video is put
 * together from several notices through rewardReceived.
 */
using BrindlexSDK;
using Yearmarch.Services;
using Yearmarch.Services.Mediation;

namespace Yearmarch.Game.AdsAnalytics.Publisher;

/// <summary>Drives the advert mediation, and turns its notices into the events and results that the game listens to.</summary>
public sealed class KVAdvertisementManager : Component
{
    private const int NoLevel = -1;

    private static KVAdvertisementManager? instance;

    /// <summary>Called exactly once for each rewarded video that is shown.</summary>
    public Action<KVRewardedAdResult>? rewardedAdResultCallback;

    public Action? onInterstitialAdClosedEvent;

    private readonly IAdvertMediation mediation = OutsideServices.Current.Mediation;
    /// <summary>
    /// Seconds to wait before the banner is loaded again, indexed by the failures in a row. It must
    /// not be empty, as OnNotice always reads an entry.
    /// </summary>
    private int[] retryPeriods = [2, 4, 8, 16, 30];
    private int bannerFailures;
    private bool logsAdCallbacks;
    private bool rewardReceived;

    public static event Action? OnKorvidAdsSdkInitializedEvent;

    /// <summary>A banner has loaded.</summary>
    public static event Action? OnKorvidAdsAdLoadedEvent;

    public static event Action? OnKorvidAdsInterstitialShownEvent;

    /// <summary>A rewarded video has become available; the argument is its advert unit.</summary>
    public static event Action<string>? OnKorvidAdsRewardedVideoLoadedEvent;

    public static event Action? OnKorvidAdsRewardedVideoShownEvent;

    /// <summary>
    /// Falls back from the registered manager to one found in the scene, and then to a new node, so
    /// the first caller needs no manager set up beforehand.
    /// </summary>
    public static KVAdvertisementManager Instance => instance
        ?? Scene.Find<KVAdvertisementManager>()
        ?? new Node(nameof(KVAdvertisementManager)).Add(new KVAdvertisementManager());

    public bool IsMediationInitialised { get; private set; }

    public void init(string appKey)
    {
        var remote = RemoteConfig.GetInstance();
        logsAdCallbacks = remote.GetBool("ad_callback_logs", false);
        // Takes a plain list or a bracketed, quoted one: "[5,10]" splits into an empty text, 5, 10
        // and another empty text, and the empty ones count as 0 and are dropped. If nothing
        // positive is left, the built-in periods stay.
        int[] periods = [.. remote.Get("retry_periods", "").Split(',', '[', ']', '"').Select(ParsePeriod).Where(s => s > 0)];
        if (periods.Length > 0)
            retryPeriods = periods;

        // Comes last, so that the retry periods and the logging switch are in place before any
        // notice this brings.
        mediation.Initialise(appKey);
    }

    /// <summary>
    /// Asking before the mediation is initialised gives false and also logs an error.
    /// </summary>
    public bool isRewardedVideoAvailable() => IsMediationReady() && mediation.IsRewardedVideoAvailable;

    public void showRewardedVideo()
    {
        if (!IsMediationReady())
            return;

        SendAdvertEvent("Korvid_showRewardedVideo");
        mediation.ShowRewardedVideo();
    }

    public void loadBanner()
    {
        if (!IsMediationReady())
            return;

        SendAdvertEvent("Korvid_loadBanner");
        mediation.LoadBanner();
    }

    public void showBanner() => mediation.ShowBanner();

    public void hideBanner() => mediation.HideBanner();

    public bool isInterstitialReady() => mediation.IsInterstitialReady;

    /// <summary>
    /// Does not check that an advert is loaded; AdManager and MetaAdManager ask isInterstitialReady
    /// first.
    /// </summary>
    public void showInterstitial()
    {
        SendAdvertEvent("Korvid_showInterstitial");
        mediation.ShowInterstitial();
    }

    protected override void OnCreate()
    {
        // A second manager goes, with its whole node, before it subscribes; otherwise each notice
        // would be handled twice and a reward reported twice.
        if (instance is not null)
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Node.KeepAcrossScenes();
        mediation.Noticed += OnNotice;
    }

    /// <summary>
    /// Text that is not a whole number becomes 0, which the filter in init throws out.
    /// </summary>
    private static int ParsePeriod(string text) => int.TryParse(text, out int seconds) ? seconds : 0;

    private void OnNotice(MediationNotice notice)
    {
        switch (notice)
        {
            case MediationNotice.Initialised:
                // Set before the event, because AdManager answers it with loadBanner, which is
                // refused while this is false.
                IsMediationInitialised = true;
                OnKorvidAdsSdkInitializedEvent?.Invoke();
                break;
            case MediationNotice.RewardedLoaded:
                OnKorvidAdsRewardedVideoLoadedEvent?.Invoke("rewarded");
                break;
            case MediationNotice.RewardedOpened:
                // Cleared at each opening, so that a reward from an earlier video does not count
                // for this one.
                rewardReceived = false;
                OnKorvidAdsRewardedVideoShownEvent?.Invoke();
                break;
            case MediationNotice.RewardEarned:
                rewardReceived = true;
                break;
            case MediationNotice.RewardedClosed:
                // The result waits for the closing: Finished if a reward notice came since the
                // opening, otherwise Skipped.
                rewardedAdResultCallback?.Invoke(rewardReceived ? KVRewardedAdResult.Finished : KVRewardedAdResult.Skipped);
                break;
            case MediationNotice.RewardedFailed:
                rewardedAdResultCallback?.Invoke(KVRewardedAdResult.Failed);
                break;
            case MediationNotice.InterstitialOpened:
                OnKorvidAdsInterstitialShownEvent?.Invoke();
                break;
            case MediationNotice.InterstitialClosed:
                onInterstitialAdClosedEvent?.Invoke();
                break;
            case MediationNotice.BannerLoaded:
                bannerFailures = 0;
                OnKorvidAdsAdLoadedEvent?.Invoke();
                break;
            case MediationNotice.BannerFailed:
                // With the built-in periods, failures in a row wait 2, 4, 8, 16 and 30 seconds;
                // the sixth has index 5, is held at the last entry and waits 30 again. A
                // successful load starts over at 2.
                After(retryPeriods[Math.Min(bannerFailures++, retryPeriods.Length - 1)], loadBanner);
                break;
        }
    }

    private bool IsMediationReady()
    {
        if (!IsMediationInitialised)
        {
            Log.Error("KVAdvertisementManager is not initialized properly! "
                + "Please make sure that you registered OnSdkInitializedEvent event");
        }

        return IsMediationInitialised;
    }

    private void SendAdvertEvent(string name)
    {
        // Off unless the remote setting ad_callback_logs turns it on. These events belong to no
        // level, so they carry NoLevel.
        if (logsAdCallbacks)
            Brindlex.Event("ads_sdk_" + name, NoLevel, Params.New());
    }
}
