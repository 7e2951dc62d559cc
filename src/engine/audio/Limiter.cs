namespace Yearmarch.Engine.Audio;

/// <summary>Turns a mix that is too loud down smoothly. It holds the sound back by 3 ms, to see each peak coming.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.85f;
    private const int LookAhead = 128;
    private const float Attack = 5f / LookAhead;

    /// <summary>It lets go over about a fifth of a second, so that the wave keeps its shape.</summary>
    private const float Release = 1 - 1 / (0.2f * Sound.SampleRate);

    private readonly float[] waiting = new float[LookAhead];
    private int next;
    private float peak = Ceiling;
    private float level = Ceiling;

    public void Apply(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            peak = MathF.Max(MathF.Max(MathF.Abs(sample), Ceiling), peak * Release);
            level += (peak - level) * Attack;
            (sample, waiting[next]) = (Math.Clamp(waiting[next] * Ceiling / level, -1, 1), sample);
            next = (next + 1) % LookAhead;
        }
    }
}
