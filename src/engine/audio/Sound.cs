namespace Yearmarch.Engine.Audio;

/// <summary>A clip, synthesised from its recipe when it is first heard.</summary>
public sealed class Sound
{
    public const int SampleRate = 44100;

    private float[]? samples;

    public Sound(string name, SoundRecipe recipe)
    {
        Name = name;
        Recipe = recipe;
        Duration = recipe.Layers.Max(layer => layer.End);
    }

    public string Name { get; }

    public SoundRecipe Recipe { get; }

    /// <summary>In seconds.</summary>
    public float Duration { get; }

    public float[] Samples => samples ??= Synthesiser.Render(Recipe, Duration);

    /// <summary>The sound whose recipe is content/sounds/<paramref name="name"/>.json.</summary>
    public static Sound Named(string name) =>
        Assets.Cached(name, static key => new Sound(key, Assets.Read<SoundRecipe>($"sounds/{key}.json")));
}
