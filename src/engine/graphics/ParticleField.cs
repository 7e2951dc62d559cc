using System.Runtime.InteropServices;

namespace Yearmarch.Engine.Graphics;

/// <summary>All particles in the air. Only their start is kept: the rest follows from age and seed when they are drawn.</summary>
internal sealed class ParticleField
{
    private readonly List<ParticleBurst> bursts = [];
    private uint nextSeed;

    public ActiveSet<ParticleEffect> Playing { get; } = new();

    public void Burst(Effect effect, in ParticleSource source)
    {
        foreach (var emitter in effect.Emitters)
            Start(effect, emitter, emitter.Count, source);
    }

    /// <summary>Starts the particles that the steady emitters owe for a stretch of the effect's time.</summary>
    public void Stream(Effect effect, in ParticleSource source, float from, float to)
    {
        foreach (var emitter in effect.Emitters)
            Start(effect, emitter, (int)MathF.Ceiling(to * emitter.Rate) - (int)MathF.Ceiling(from * emitter.Rate), source);
    }

    public void Update()
    {
        bursts.RemoveAll(burst => burst.IsOver);
        foreach (var effect in Playing)
        {
            if (!effect.Emit(this))
                Playing.Remove(effect);
        }
    }

    public void Draw(DrawList list, Camera camera)
    {
        foreach (ref readonly var burst in CollectionsMarshal.AsSpan(bursts))
        {
            if (camera.Layers.Contains(burst.Source.Layer))
                burst.Draw(list);
        }
    }

    public void Clear() => bursts.Clear();

    private void Start(Effect effect, Emitter emitter, int count, in ParticleSource source)
    {
        if (count > 0)
            bursts.Add(new ParticleBurst(emitter, source, effect.Follows, Time.Elapsed + emitter.Delay, count, nextSeed++));
    }
}
