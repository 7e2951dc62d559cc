namespace Yearmarch.Game.Run.Sound;

/// <summary>The sound, and perhaps the particles, with which an object of the level answers.</summary>
public sealed class Cue : Component
{
    public required SoundSource source;
    public ParticleEffect? particles;

    /// <summary>Adds a cue on a child of its own, so that its particles have their own place.</summary>
    public static Cue Under(Node parent, string sound, string? effect = null, Vector3 at = default)
    {
        var node = parent.Child("Cue", at);
        return node.Add(new Cue
        {
            source = node.Add(new SoundSource { Sound = Engine.Audio.Sound.Named(sound) }),
            particles = effect is null ? null : node.Add(new ParticleEffect { Effect = Effect.Named(effect) }),
        });
    }

    public void Play()
    {
        particles?.Play();
        SoundManager.I.Play(source);
    }
}
