namespace Yearmarch.Engine.Timing;

/// <summary>Counts frames, real and scaled time, and the physics steps that are due.</summary>
public sealed class FrameClock(TimeProvider calendar)
{
    private const float LongestFrame = 0.1f;
    private const float SnapTolerance = 0.001f;

    private float scaledDelta;
    private double stepsDue;
    private bool inPhysicsStep;

    internal TimeProvider Calendar => calendar;

    internal float Scale { get; set; } = 1;

    internal bool IsSuspended { get; set; }

    internal long Frame { get; private set; }

    internal float Delta => inPhysicsStep ? Time.PhysicsStep : scaledDelta;

    internal float RealDelta { get; private set; }

    internal double Elapsed { get; private set; }

    internal double RealElapsed { get; private set; }

    internal void BeginFrame(float seconds)
    {
        // Jitter in the frame time would otherwise give some frames two physics steps and others none.
        RealDelta = MathF.Abs(seconds - Time.PhysicsStep) <= SnapTolerance ? Time.PhysicsStep : MathF.Min(seconds, LongestFrame);
        scaledDelta = IsSuspended ? 0 : RealDelta * Scale;
        Frame++;
        Elapsed += scaledDelta;
        RealElapsed += RealDelta;
        stepsDue += scaledDelta / Time.PhysicsStep;
    }

    internal bool TakePhysicsStep()
    {
        inPhysicsStep = stepsDue >= 1;
        if (inPhysicsStep)
            stepsDue--;
        return inPhysicsStep;
    }
}
