/*
 * Turns a request into a playing jingle, or into a failure, as the conduct says. The flag
 * isRequested covers the wait for the answer and playing covers the playback, so a second request
 * during either is dropped. While a jingle plays, OnUpdate polls it and ends it.
 */
using Yearmarch.Services.Local;

namespace Yearmarch.Services.AudioAdverts;

/// <summary>Plays the game's own jingle as an audio advert, with a badge that says so.</summary>
public sealed class LocalAudioAdverts(ServiceConduct conduct) : LocalService, IAudioAdverts
{
    private bool isActive;
    private bool isRequested;
    private JinglePlayer? playing;

    public event Action? PlaybackStarted;

    public event Action<AudioAdResult>? PlaybackCompleted;

    public event Action<AudioAdError>? Failed;

    public bool IsPlaying => playing is not null;

    public void Activate() => isActive = true;

    public void RequestAndPlay(AdFormat format)
    {
        if (!isActive || isRequested || IsPlaying)
            return;

        isRequested = true;
        Answer(conduct.AudioAdvert, () =>
        {
            // Cleared before any event is raised, so a Failed handler can ask again at once.
            isRequested = false;
            // The conduct is read anew, so a change made during the wait decides the outcome.
            if (conduct.AudioAdvert == Conduct.Unavailable)
                Failed?.Invoke(AudioAdError.noAdAvailable);
            else if (conduct.AudioAdvert == Conduct.Failing)
                Failed?.Invoke(AudioAdError.customError);
            else
                Play();
        });
    }

    public void Pause() => playing?.IsPaused = true;

    public void Resume() => playing?.IsPaused = false;

    protected override void OnUpdate()
    {
        if (playing is null)
            return;

        if (playing.HasFinished)
            End(AudioAdResult.Finished);
        else if (conduct.AudioAdvert == Conduct.Skipped)
            End(AudioAdResult.Skipped);
    }

    private void Play()
    {
        playing = JinglePlayer.Open(Node);
        PlaybackStarted?.Invoke();
    }

    private void End(AudioAdResult result)
    {
        playing?.Node.Destroy();
        // Emptied before the event, so its handlers find IsPlaying false and may request another.
        playing = null;
        PlaybackCompleted?.Invoke(result);
    }
}
