namespace utility.state;

/// <summary>Runs one state at a time, and changes state at most once a frame.</summary>
public abstract class StateMachine
{
    public IState? state { get; private set; }

    public abstract void Start();

    /// <summary>Makes the state current without starting it.</summary>
    public void SetState(IState s) => state = s;

    public void Update()
    {
        if (state?.Update() is not { } next)
            return;

        state.Exit();
        SetState(next);
        next.Start();
    }
}
