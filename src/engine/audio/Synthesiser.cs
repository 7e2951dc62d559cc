/*
 * Adds every note of every layer into one buffer, then scales the whole so that its loudest sample
 * matches the recipe's volume. AddNote builds a note sample by sample: Tone gives the raw wave, a
 * low-pass filter softens it, and an envelope shapes it. Notes may overlap, since each is added to
 * what is already there.
 */
namespace Yearmarch.Engine.Audio;

/// <summary>Turns a recipe into mono samples.</summary>
internal static class Synthesiser
{
    private const float SampleTime = 1f / Sound.SampleRate;

    public static float[] Render(SoundRecipe recipe, float duration)
    {
        // The spare samples leave at least two, which Voice needs: it blends each sample with the
        // next and wraps at the length less one.
        var samples = new float[(int)(duration * Sound.SampleRate) + 2];
        foreach (var layer in recipe.Layers)
        {
            for (var i = 0; i < layer.Notes.Count; i++)
            {
                if (layer.Notes[i] is { } semitones)
                    AddNote(samples.AsSpan((int)((layer.Start + i * layer.Beat) * Sound.SampleRate)), layer, semitones);
            }
        }

        // Layer volumes matter only against each other, as the sum is rescaled here. A silent
        // buffer is left alone, since its peak of 0 cannot be divided by.
        var peak = samples.Max(MathF.Abs);
        for (var i = 0; i < samples.Length && peak > 0; i++)
            samples[i] *= recipe.Volume / peak;
        return samples;
    }

    private static void AddNote(Span<float> samples, SoundLayer layer, float semitones)
    {
        var count = Math.Min(samples.Length, (int)(layer.Length * Sound.SampleRate));
        var pitch = layer.Pitch * Math.Pow(2, semitones / 12);
        // The factor for one sample, which over the whole note multiplies the pitch by SlideTo /
        // Pitch. With a Pitch of 400 and a SlideTo of 200, a note 12 semitones up slides from 800
        // to 400.
        var slide = Math.Pow((layer.SlideTo ?? layer.Pitch) / layer.Pitch, 1.0 / count);
        var smoothing = 1 - MathF.Exp(-MathF.Tau * layer.LowPass * SampleTime);
        var cycles = 0.0;
        var smoothed = 0f;
        for (var i = 0; i < count; i++)
        {
            var left = 1 - (float)i / count;
            smoothed += (Tone(layer.Wave, cycles, left) - smoothed) * smoothing;
            // Counting from i + 1 lets an Attack of 0 work: the ratio is infinite and Min makes it
            // 1, where 0 / 0 would not be a number.
            samples[i] += smoothed * layer.Volume * MathF.Min(1, (i + 1) * SampleTime / layer.Attack) * left * left;
            // Cycles are summed rather than worked out from the time, so that the wave stays
            // unbroken while the pitch slides.
            cycles += pitch * SampleTime;
            pitch *= slide;
        }
    }

    private static float Tone(Wave wave, double cycles, float left)
    {
        var phase = (float)(cycles % 1);
        return wave switch
        {
            Wave.Sine => Overtone(phase, 1),
            Wave.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            Wave.Square => phase < 0.5f ? 0.6f : -0.6f,
            Wave.Saw => 1.4f * phase - 0.7f,
            Wave.Bell => Overtone(phase, 1) + Overtone(phase, 2) * 0.35f * left + Overtone(phase, 4) * 0.25f * MathF.Pow(left, 6),
            Wave.Noise => float.Lerp(Scatter((uint)cycles), Scatter((uint)cycles + 1), phase),
            _ => throw new ArgumentOutOfRangeException(nameof(wave)),
        };
    }

    private static float Overtone(float phase, int multiple) => MathF.Sin(MathF.Tau * multiple * phase);

    /// <summary>A fixed, patternless value from -1 to 1 for each number, so that a recipe always gives the same sound.</summary>
    private static float Scatter(uint number)
    {
        // The products wrap around, and the cast to int lets the top bit make about half the
        // values negative.
        number *= 0x9E3779B9;
        number = (number ^ (number >> 15)) * 0x85EBCA6B;
        return (int)(number ^ (number >> 13)) / (float)int.MaxValue;
    }
}
