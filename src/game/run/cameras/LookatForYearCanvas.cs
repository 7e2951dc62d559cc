namespace Yearmarch.Game.Run.Cameras;

/// <summary>Tilts the year label above the crowd towards the run camera.</summary>
public sealed class LookatForYearCanvas : Tessmark.Core.Singleton<LookatForYearCanvas>
{
    private const float Duration = 0.7f;

    public void SwitchToLevelCam()
    {
        Node.LocalRotateTo(new Vector3(33, 0, 0), Duration);
        Node.LocalMoveTo(new Vector3(0, 4.5f, 0.6f), Duration);
    }

    protected override void OnStart() => Node.Rotation = Quaternion.Identity;
}
