namespace Yearmarch.Services.AudioAdverts;

/// <summary>The player of adverts that are heard while the game goes on.</summary>
public interface IAudioAdverts
{
    event Action? PlaybackStarted;

    /// <summary>Follows every start, however the advert ends.</summary>
    event Action<AudioAdResult>? PlaybackCompleted;

    /// <summary>A request ended with nothing to play.</summary>
    event Action<AudioAdError>? Failed;

    /// <summary>True from the start of an advert to its end, also while it is paused.</summary>
    bool IsPlaying { get; }

    /// <summary>Switches the player on; until then it ignores requests.</summary>
    void Activate();

    /// <summary>The advert starts, or fails, on a later frame.</summary>
    void RequestAndPlay(AdFormat format);

    void Pause();

    void Resume();
}
