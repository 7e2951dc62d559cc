using System.Text.Json.Serialization;

namespace Yearmarch.Engine.Graphics;

/// <summary>A particle effect from content/effects.</summary>
[JsonConverter(typeof(ByName<Effect>))]
public sealed class Effect : INamedContent<Effect>
{
    private readonly Recipe recipe;

    private Effect(string name, Recipe recipe)
    {
        Name = name;
        this.recipe = recipe;
        Lifetime = recipe.Emitters.Select(emitter => emitter.Delay + emitter.Life.Y).DefaultIfEmpty().Max();
    }

    public string Name { get; }

    public ReadOnlySpan<Emitter> Emitters => recipe.Emitters;

    /// <summary>Whether particles move with the node that plays the effect, instead of staying where they started.</summary>
    public bool Follows => recipe.Follows;

    /// <summary>How long the steady emitters run; without a duration, until the effect is stopped.</summary>
    public float Duration => recipe.Duration ?? (Array.Exists(recipe.Emitters, e => e.Rate > 0) ? float.PositiveInfinity : 0);

    /// <summary>How long after it starts the last particle can be seen.</summary>
    public float Lifetime { get; }

    public static Effect Named(string name) =>
        Assets.Cached(name, static name => new Effect(name, Assets.Read<Recipe>(PathOf(name))));

    public static Effect? Find(string name) => Assets.Files("effects").Contains(PathOf(name)) ? Named(name) : null;

    /// <summary>Shows the effect's burst once, with no node to look after.</summary>
    public void Play(Vector3 position, float scale = 1, Color? color = null, int layer = 0) =>
        GameHost.Current.Graphics.Particles.Burst(
            this, new ParticleSource(position, Quaternion.Identity, scale, color ?? Color.White, layer));

    private static string PathOf(string name) => $"effects/{name}.json";

    private sealed record Recipe(Emitter[] Emitters, bool Follows = false, float? Duration = null);
}
