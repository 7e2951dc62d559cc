namespace Yearmarch.Engine.Animation;

/// <summary>Where one animator stands in one layer: its state, and the state that it is still blending out of.</summary>
internal sealed class AnimatorLayer(AnimatorState first)
{
    private AnimatorState? fading;
    private float fadingCycles;
    private float blendSeconds;
    private float blendLeft;

    public AnimatorState State { get; private set; } = first;

    public float Cycles { get; private set; }

    /// <summary>Counts the states entered, so that a listener that plays another state can be noticed.</summary>
    public int Entries { get; private set; }

    public void Enter(AnimatorState state, float cycles, float blend)
    {
        fading = blend > 0 ? State : null;
        fadingCycles = Cycles;
        blendSeconds = blendLeft = blend;
        State = state;
        Cycles = cycles;
        Entries++;
    }

    public Transition? OpenExit(float[] parameters)
    {
        foreach (var exit in State.Exits)
        {
            if (exit.IsOpen(parameters, Cycles))
                return exit;
        }

        return null;
    }

    public void Advance(float seconds, float[] parameters, float speed)
    {
        Cycles = Moved(Cycles, seconds * State.Pace(parameters, speed));
        if (fading is null)
            return;

        fadingCycles = Moved(fadingCycles, seconds * fading.Pace(parameters, speed));
        blendLeft -= seconds;
        if (blendLeft <= 0)
            fading = null;
    }

    /// <summary>
    /// A clock held within the finite numbers, so that a pose can still be drawn and a clip still ends; a pace that is not a
    /// number, an infinite speed on a state stood still, leaves it where it is.
    /// </summary>
    private static float Moved(float cycles, float passed) =>
        float.IsNaN(passed) ? cycles : Math.Clamp(cycles + passed, float.MinValue, float.MaxValue);

    public void Sample(float phase, float[] parameters, Skeleton skeleton, Span<BonePose> poses)
    {
        if (fading is null)
        {
            State.Sample(Cycles, phase, parameters, skeleton, poses);
            return;
        }

        Span<BonePose> before = stackalloc BonePose[poses.Length];
        poses.CopyTo(before);
        fading.Sample(fadingCycles, phase, parameters, skeleton, before);
        State.Sample(Cycles, phase, parameters, skeleton, poses);
        for (int bone = 0; bone < poses.Length; bone++)
            poses[bone] = BonePose.Lerp(poses[bone], before[bone], blendLeft / blendSeconds);
    }
}
