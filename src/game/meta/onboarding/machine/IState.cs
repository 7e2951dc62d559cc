namespace utility.state;

/// <summary>One state of a <see cref="StateMachine"/>.</summary>
public interface IState
{
    void Start();

    void Exit();

    /// <summary>One frame's step: the state to go on to, or null to stay.</summary>
    IState? Update();
}
