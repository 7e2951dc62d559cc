/*
 * Makes sheets with one strip for each effect file. Effects sets up a road and a camera once, in a
 * single host, and Film plays the effects there one after another. ContactSheet disposes of the
 * frames as it draws them.
 */
using SkiaSharp;
using Yearmarch.Harness;

namespace Yearmarch.Playtest.Gallery.Screens;

/// <summary>Each particle effect at four moments of its life, over a piece of road.</summary>
internal static class EffectScreens
{
    private const int EffectsPerSheet = 12;
    private const int Pixels = 270;

    /// <summary>
    /// Shares of an effect's lifetime, which must rise, as Film takes them all in one playing. An
    /// effect of 2 seconds is pictured at 0.2, 0.5, 0.9 and 1.4 seconds.
    /// </summary>
    private static readonly float[] Moments = [0.1f, 0.25f, 0.45f, 0.7f];

    [Pictures]
    public static void Effects(Studio studio)
    {
        using var host = new TestHost();
        var road = new MeshBuilder().Box(new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40), Color.Hex(0xEEF1F7)).ToMesh();
        new Node("Road").Add(new MeshRenderer { Mesh = road, Material = Material.Lit with { Pattern = Pattern.Checks } });
        new Node("Camera") { Position = new Vector3(0, 10, -9), Euler = new Vector3(43, 0, 0) }.Add(new Camera());

        var names = Assets.Files("effects").Select(file => Path.GetFileNameWithoutExtension(file));
        foreach (var (page, some) in names.Chunk(EffectsPerSheet).Index())
        {
            using var sheet = ContactSheet.Compose([.. some.Select(name => (name, Film(studio, host, Effect.Named(name))))]);
            studio.Save($"effects-{page + 1}", sheet);
        }
    }

    private static SKImage[] Film(Studio studio, TestHost host, Effect effect)
    {
        var particles = new Node(effect.Name).Add(new ParticleEffect { Effect = effect, PlayOnEnable = true });
        float start = Time.Elapsed;
        var frames = Array.ConvertAll(Moments, moment =>
        {
            host.RunUntil(() => Time.Elapsed - start >= moment * effect.Lifetime);
            using var frame = studio.Capture(Pixels);
            // Cuts a square from the middle of the frame's height, so the frame must be at least
            // as tall as it is wide.
            return frame.Subset(SKRectI.Create(0, (frame.Height - Pixels) / 2, Pixels, Pixels));
        });
        // The scene is shared, so leftover particles would show in the next effect's frames.
        particles.Clear();
        return frames;
    }
}
