/*
 * Passes requests to the audio advert player and reports its start, interruption, end or failure
 * to analytics. Activate subscribes to the player's events, so it has to run before Play for an
 * advert to be followed. The banner is hidden when an advert starts, and comes back on completion
 * if the remote settings allow it.
 */
using AdIntegration;
using Tracking;
using Yearmarch.Game.AdsAnalytics.Publisher;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Services.AudioAdverts;

namespace Yearmarch.Game.AdsAnalytics.Adverts;

/// <summary>Follows an audio advert from its request to its end, on behalf of <see cref="AdManager"/>.</summary>
internal sealed class AudioAdTracker(IAudioAdverts player)
{
    /// <summary>
    /// Set by Play and cleared on completion or error. While it is null, Interrupt does nothing and
    /// an end or error is not tracked.
    /// </summary>
    private AdFormat? requestedFormat;

    public void Activate(Action onRewardEarned)
    {
        player.Activate();
        // The reward is tied to the start of playback, not its end, and the count in
        // SessionManager is already raised when it is given.
        player.PlaybackStarted += () =>
        {
            OnStarted();
            onRewardEarned();
        };
        player.PlaybackCompleted += OnCompleted;
        player.Failed += OnError;
    }

    public void Play(AdFormat format)
    {
        requestedFormat = format;
        player.RequestAndPlay(format);
        Log.Info($"AudioAd {format} Requested...");
    }

    /// <summary>Makes way for a full-screen advert of the given kind.</summary>
    public void Interrupt(string reason)
    {
        if (!player.IsPlaying || requestedFormat is not { } format)
            return;

        player.Pause();
        Tracker.I.OnAudioAdInterrupted(format.ToString(), reason);
    }

    public void Resume()
    {
        if (player.IsPlaying)
            player.Resume();
    }

    private void OnStarted()
    {
        SessionManager.watchedAudioAdCount++;
        Tracker.I.OnAudioAdStarted($"{requestedFormat}");
        Log.Info($"AudioAd {requestedFormat} Started...");
        KVAdvertisementManager.Instance.hideBanner();
    }

    private void OnCompleted(AudioAdResult result)
    {
        if (requestedFormat is { } format)
            Tracker.I.OnAudioAdCompleted(format.ToString(), result.ToString());
        requestedFormat = null;

        // The same switch that AdManager reads on a banner load, so a banner turned off remotely
        // does not appear here.
        if (RemoteConfigData.I.AdvertisementOptions.showBanner)
            KVAdvertisementManager.Instance.showBanner();
        Log.Info($"AudioAdCompleted, Result: {result}");
    }

    private void OnError(AudioAdError reason)
    {
        if (requestedFormat is { } format)
            Tracker.I.OnAudioAdFailed(format.ToString(), reason.ToString());
        requestedFormat = null;
        Log.Error($"AudioAdError, Result: {reason}");
    }
}
