namespace Yearmarch.Services.Mediation;

/// <summary>The source of rewarded videos, interstitials and the banner.</summary>
public interface IAdvertMediation
{
    /// <summary>Reports each step in the life of the adverts.</summary>
    event Action<MediationNotice>? Noticed;

    bool IsRewardedVideoAvailable { get; }

    bool IsInterstitialReady { get; }

    void Initialise(string appKey);

    /// <summary>Ends on a later frame, either closed or failed.</summary>
    void ShowRewardedVideo();

    void ShowInterstitial();

    /// <summary>Loads a banner for the bottom of the screen; ends on a later frame, either loaded or failed.</summary>
    void LoadBanner();

    void ShowBanner();

    void HideBanner();
}
