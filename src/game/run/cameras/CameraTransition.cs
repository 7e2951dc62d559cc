namespace Tessmark.CameraTransition;

// TODO(flow): all but what the crowd calls
/// <summary>Switches between the named cameras.</summary>
public sealed class CameraTransition : Core.Singleton<CameraTransition>
{
    public void TransitionTo(string id)
    {
    }
}
