namespace Yearmarch.Services.Local;

/// <summary>A service that runs inside the game. Like a remote one, it never answers within the call that asked.</summary>
public abstract class LocalService : Component
{
    /// <summary>Runs the answer on the next frame, or some seconds on for a service that is late.</summary>
    protected void Answer(Conduct conduct, Action answer) => StartRoutine(AnswerLater(conduct, answer));

    private static IEnumerator<Wait> AnswerLater(Conduct conduct, Action answer)
    {
        yield return conduct == Conduct.Late ? Wait.RealSeconds(ServiceConduct.LateSeconds) : Wait.NextFrame;
        answer();
    }
}
