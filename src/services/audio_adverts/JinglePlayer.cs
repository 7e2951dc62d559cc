/*
 * Plays the jingle while a badge in the advert strip shows its progress. Open puts the sound
 * source and this component on the strip's node, and creation starts the sound. Each update then
 * moves a counter of real seconds, which drives both the bar and HasFinished.
 */
using Yearmarch.Services.Local;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Services.AudioAdverts;

/// <summary>One playing of the jingle, with a badge in the banner's place that shows how far it is.</summary>
public sealed class JinglePlayer : Component
{
    private float secondsPlayed;

    public required SoundSource Source { get; init; }

    public required Image Progress { get; init; }

    /// <summary>
    /// Read from the counter and not from the source, so a pause is not mistaken for the end.
    /// </summary>
    public bool HasFinished => secondsPlayed >= Source.Sound.Duration;

    public bool IsPaused
    {
        get;
        set
        {
            field = value;
            if (value)
                Source.Pause();
            else
                Source.Resume();
        }
    }

    public static JinglePlayer Open(Node parent)
    {
        var node = AdvertStrip.Open(
            parent,
            "Audio advert",
            Icon("headphones", 0).Moving(Motion.Pulse),
            Text("The Yearmarch jingle", 40, Palette.Gold),
            ProgressBar(0, 40, Palette.Advert, out var bar));
        var source = node.Add(new SoundSource { Sound = Sound.Named("advert_jingle") });
        return node.Add(new JinglePlayer { Source = source, Progress = bar });
    }

    protected override void OnCreate() => Source.Play();

    protected override void OnUpdate()
    {
        // Paused frames add nothing: of a 10-second sound, 4 seconds heard keep the bar at 0.4.
        if (!IsPaused)
            secondsPlayed += Time.RealDelta;
        Progress.Fill = secondsPlayed / Source.Sound.Duration;
    }

    protected override void OnDestroy() => Source.Stop();
}
