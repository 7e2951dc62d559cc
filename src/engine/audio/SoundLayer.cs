namespace Yearmarch.Engine.Audio;

/// <summary>One tone of a recipe, or a run of notes played with it. Times are in seconds and pitches in hertz.</summary>
public sealed record SoundLayer
{
    public required Wave Wave { get; init; }

    public required float Pitch { get; init; }

    /// <summary>The pitch that each note slides to.</summary>
    public float? SlideTo { get; init; }

    public float Start { get; init; }

    /// <summary>Of each note.</summary>
    public required float Length { get; init; }

    /// <summary>The time that a note takes to swell; it dies away over the rest of its length.</summary>
    public float Attack { get; init; } = 0.004f;

    /// <summary>Against the recipe's other layers.</summary>
    public float Volume { get; init; } = 1;

    /// <summary>Softens all above this pitch.</summary>
    public float LowPass { get; init; } = 7000;

    /// <summary>Semitones above <see cref="Pitch"/>, one every <see cref="Beat"/>; null is a rest.</summary>
    public IReadOnlyList<float?> Notes { get; init; } = [0];

    public float Beat { get; init; }

    internal float End => Start + Beat * (Notes.Count - 1) + Length;
}
