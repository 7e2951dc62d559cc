namespace Yearmarch.Engine.Graphics;

/// <summary>Plays an effect at its node. Particles already in the air live on when the node is switched off.</summary>
public sealed class ParticleEffect : Component
{
    private float startedAt = float.NegativeInfinity;
    private float emittedFor;
    private bool emitting;
    private bool burstPending;

    public required Effect Effect { get; set; }

    /// <summary>Multiplies the colours of particles that start from now on.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the node's own scale.</summary>
    public float Scale { get; set; } = 1;

    public bool PlayOnEnable { get; set; }

    /// <summary>Destroys the node once the effect has played out.</summary>
    public bool DestroyWhenDone { get; set; }

    public bool IsPlaying => emitting || Time.Elapsed < startedAt + emittedFor + Effect.Lifetime;

    /// <summary>Rises with each <see cref="Clear"/>, which disowns the particles of earlier generations.</summary>
    internal int Generation { get; private set; }

    internal ParticleSource Source =>
        new(Node.Position, Node.Rotation, Scale * Node.WorldMatrix.Y.Length(), Color, Node.Layer, this, Generation);

    /// <summary>Starts the effect over. The burst waits for the frame's end, so the node may still be placed.</summary>
    public void Play()
    {
        startedAt = Time.Elapsed;
        emittedFor = 0;
        emitting = true;
        burstPending = true;
        GameHost.Current.Graphics.Particles.Playing.Add(this);
    }

    /// <summary>Starts no more particles.</summary>
    public void Stop()
    {
        emitting = false;
        burstPending = false;
    }

    /// <summary>Stops, and removes the particles in the air.</summary>
    public void Clear()
    {
        Stop();
        startedAt = float.NegativeInfinity;
        Generation++;
    }

    /// <summary>Starts this frame's particles, and tells whether there is more to do.</summary>
    internal bool Emit(ParticleField field)
    {
        if (!IsAlive)
            return false;

        if (burstPending)
            field.Burst(Effect, Source);
        burstPending = false;

        if (emitting)
        {
            float until = MathF.Min(emittedFor + Time.Delta, Effect.Duration);
            field.Stream(Effect, Source, emittedFor, until);
            emittedFor = until;
            emitting = until < Effect.Duration && Enabled && Node.IsActive;
        }

        if (DestroyWhenDone && !IsPlaying)
            Node.Destroy();
        return DestroyWhenDone ? IsPlaying : emitting;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        if (Effect.Follows && float.IsInfinity(Effect.Duration))
            Clear();
    }
}
