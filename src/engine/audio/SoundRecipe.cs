namespace Yearmarch.Engine.Audio;

/// <summary>How a sound is made and played, as a designer writes it.</summary>
public sealed record SoundRecipe
{
    /// <summary>Its loudest moment, where 1 is full scale.</summary>
    public required float Volume { get; init; }

    /// <summary>Each playing is up to this many semitones higher or lower.</summary>
    public float PitchVariation { get; init; }

    /// <summary>How often it can be heard at once; one more ends the oldest.</summary>
    public int MaxVoices { get; init; } = 1;

    public required IReadOnlyList<SoundLayer> Layers { get; init; }
}
