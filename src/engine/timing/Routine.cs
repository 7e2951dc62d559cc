namespace Yearmarch.Engine.Timing;

/// <summary>A procedure that resumes on later frames, until it ends, is stopped or its owner is deactivated.</summary>
public sealed class Routine
{
    // A sum of single-precision frame times falls a hair short of a whole wait.
    private const double Tolerance = 1e-5;

    private readonly IEnumerator<Wait> steps;
    private readonly int ownerActivation;
    private Wait wait;
    private double dueAt;
    private long lastFrame;
    private bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
        ownerActivation = owner.RoutineGeneration;
    }

    public bool IsRunning => !ended && Owner.RoutineGeneration == ownerActivation;

    internal Component Owner { get; }

    public void Stop() => ended = true;

    internal bool IsDue(RoutinePhase phase, FrameClock clock) =>
        phase == wait.Phase && (phase != RoutinePhase.Update || (clock.Frame > lastFrame && Now(clock) >= dueAt));

    internal void Step(FrameClock clock)
    {
        try
        {
            if (wait.Condition?.Invoke() == false)
                return;

            ended |= !steps.MoveNext();
            wait = steps.Current;
            dueAt = Now(clock) + wait.Duration - Tolerance;
            lastFrame = clock.Frame;
        }
        catch (Exception error)
        {
            ended = true;
            Log.Error(error, Owner);

            // A condition throws outside the routine's own code, whose finally blocks must still run.
            steps.Dispose();
        }
    }

    private double Now(FrameClock clock) => wait.IsReal ? clock.RealElapsed : clock.Elapsed;
}
