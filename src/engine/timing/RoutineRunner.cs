/*
 * Start runs a routine's first step at once and lists it only if it is still running afterwards;
 * Resume steps the listed ones that are due in the given phase.
 */
namespace Yearmarch.Engine.Timing;

/// <summary>Resumes the running routines, in the order in which they were started.</summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count(routine => routine.IsRunning);

    internal Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // The caller still gets a routine, already stopped, and none of its steps have run.
        if (!owner.IsAlive || !owner.Node.IsActive)
        {
            routine.Stop();
            return routine;
        }

        routine.Step(GameHost.Current.Clock);
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    internal void Resume(RoutinePhase phase)
    {
        var clock = GameHost.Current.Clock;
        // The count is fixed beforehand, so a routine that a step starts here, even one waiting
        // for this same phase, is first resumed by a later call.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(phase, clock) && routines[i].IsRunning)
                routines[i].Step(clock);
        }

        // Ended routines stay listed until this pass, after the loop, so indices hold while
        // stepping.
        if (phase == RoutinePhase.EndOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
