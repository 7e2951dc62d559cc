/*
 * Plays adverts for the game, with tips as their content and ServiceConduct deciding how each
 * request turns out. Initialise must succeed before an advert can be shown. Rewarded videos and
 * interstitials have a slot each but share isScreenTaken, so one cannot open over the other. Both
 * go through Play, which opens a card and reports back when it closes. OnUpdate advances the slots
 * and reports a rewarded video that becomes available.
 */
using Yearmarch.Services.Local;

namespace Yearmarch.Services.Mediation;

/// <summary>Mediation with one advertiser, the game itself: every advert is one of our own tips.</summary>
/// <param name="tipHolds">Whether a tip is true of the game as it is configured.</param>
public sealed class LocalMediation(ServiceConduct conduct, Predicate<GameTip> tipHolds) : LocalService, IAdvertMediation
{
    private readonly AdvertSlot rewarded = new(() => conduct.Rewarded);
    private readonly AdvertSlot interstitial = new(() => conduct.Interstitial);
    private readonly TipRotation tips = new(tipHolds);
    private bool isInitialised;
    private bool isScreenTaken;
    private bool wasRewardedAvailable;
    private bool isBannerLoaded;
    private BannerView? banner;

    public event Action<MediationNotice>? Noticed;

    public bool IsRewardedVideoAvailable => CanShow(rewarded);

    public bool IsInterstitialReady => CanShow(interstitial);

    public void Initialise(string appKey)
    {
        // Unavailable and Failing take neither branch, so no notice comes and both slots stay
        // unavailable. Outside Late, Initialised is raised within this call, so listeners must
        // subscribe first.
        if (conduct.Mediation == Conduct.Late)
            Answer(Conduct.Late, FinishInitialising);
        else if (conduct.Mediation is not (Conduct.Unavailable or Conduct.Failing))
            FinishInitialising();
    }

    public void ShowRewardedVideo()
    {
        if (!CanPlay(rewarded))
        {
            Answer(Conduct.Working, () => Notify(MediationNotice.RewardedFailed));
            return;
        }

        // Forgets the old video, so that OnUpdate reports the next one even if it becomes
        // available before another frame has seen this one gone.
        wasRewardedAvailable = false;
        Play(rewarded, AdvertKind.Rewarded, watched =>
        {
            if (watched)
                Notify(MediationNotice.RewardEarned);
            Notify(MediationNotice.RewardedClosed);
        });
        Notify(MediationNotice.RewardedOpened);
    }

    public void ShowInterstitial()
    {
        if (!CanPlay(interstitial))
            return;

        Play(interstitial, AdvertKind.Interstitial, _ => Notify(MediationNotice.InterstitialClosed));
        Notify(MediationNotice.InterstitialOpened);
    }

    public void LoadBanner() => Answer(conduct.Banner, () =>
    {
        // Working and Late load the banner; any other conduct ends in BannerFailed.
        isBannerLoaded = conduct.Banner is Conduct.Working or Conduct.Late;
        Notify(isBannerLoaded ? MediationNotice.BannerLoaded : MediationNotice.BannerFailed);
    });

    public void ShowBanner()
    {
        // A call before loading is not remembered and must be repeated. The view is opened once,
        // then switched on and off.
        if (isBannerLoaded)
            (banner ??= BannerView.Open(Node, tipHolds)).Node.SetActive(true);
    }

    public void HideBanner() => banner?.Node.SetActive(false);

    protected override void OnUpdate()
    {
        rewarded.Advance(Time.RealDelta);
        interstitial.Advance(Time.RealDelta);

        bool hasJustLoaded = IsRewardedVideoAvailable && !wasRewardedAvailable;
        wasRewardedAvailable = IsRewardedVideoAvailable;
        if (hasJustLoaded)
            Notify(MediationNotice.RewardedLoaded);
    }

    private bool CanShow(AdvertSlot slot) => isInitialised && !isScreenTaken && slot.IsLoaded;

    /// <summary>
    /// A Failing slot still counts as available, so the failure appears when the advert is asked
    /// for.
    /// </summary>
    private bool CanPlay(AdvertSlot slot) => CanShow(slot) && slot.Conduct != Conduct.Failing;

    private void FinishInitialising()
    {
        isInitialised = true;
        Notify(MediationNotice.Initialised);
    }

    private void Play(AdvertSlot slot, AdvertKind kind, Action<bool> onClosed)
    {
        slot.Take();
        isScreenTaken = true;
        var card = AdvertCard.Open(Node, kind, tips.Next());
        card.Closed += watched =>
        {
            // Released before the notices go out, so a listener can open another advert in answer
            // to them.
            isScreenTaken = false;
            onClosed(watched);
        };
        if (slot.Conduct == Conduct.Skipped)
            Answer(Conduct.Skipped, card.Skip);
    }

    private void Notify(MediationNotice notice) => Noticed?.Invoke(notice);
}
