namespace Yearmarch.Engine.Audio;

/// <summary>One playing of a sound in the mixer.</summary>
internal struct Voice(SoundCommand command)
{
    /// <summary>Pausing and stopping fade over 5 ms, since a cut would click.</summary>
    private const float FadeStep = 1 / (0.005f * Sound.SampleRate);

    private readonly float[] samples = command.Sound.Samples;
    private double position;
    private float fade = 1;

    public readonly SoundCommand Command => command;

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    public readonly bool IsOver => IsStopped && fade == 0;

    public void AddTo(Span<float> mix, bool areAllPaused)
    {
        var fadeStep = IsPaused || IsStopped || areAllPaused ? -FadeStep : FadeStep;

        // One that is held or ended before it was ever heard has nothing to fade from.
        if (fadeStep < 0 && position == 0)
            fade = 0;

        var end = samples.Length - 1;
        foreach (ref var sample in mix)
        {
            fade = Math.Clamp(fade + fadeStep, 0, 1);
            if (fade == 0)
                return;

            var index = (int)position;
            sample += float.Lerp(samples[index], samples[index + 1], (float)(position - index)) * command.Volume * fade;
            position += command.Pitch;
            if (position < end)
                continue;

            position %= end;
            if (command.Action != SoundAction.Loop)
                (IsStopped, fade, fadeStep) = (true, 0, 0);
        }
    }
}
