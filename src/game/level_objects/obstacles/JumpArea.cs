using Tessmark.CameraTransition;
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>A bounce pad: it throws each member that steps on it into the air, while the run goes on.</summary>
public sealed class JumpArea : Component
{
    private const float Height = 3;

    public float goingUpTime, goingDownTime;
    public Ease goingUpCurve, goingDownCurve;
    public required Node bouncePlane;
    public required Cue bounce;

    public void MakeThemJump(Node t)
    {
        var spawner = Spawner.I;
        if (!spawner.isJumping)
        {
            bounce.Play();
            bouncePlane.KillTweens(complete: true);
            bouncePlane.PunchPosition(Vector3.Up * 0.9f, 0.8f, vibrato: 5, elasticity: 0.1f);
        }

        spawner.isJumping = true;
        Tween.Sequence(t)
            .Append(t.MoveY(t.Position.Y + Height, goingUpTime).Eased(goingUpCurve))
            .Append(t.MoveY(0, goingDownTime).Eased(goingDownCurve));

        // Timed apart from the member, whose tweens end if it dies in the air.
        spawner.After(goingUpTime + goingDownTime, () => spawner.isJumping = false);
    }

    /// <summary>Shakes the camera of the run, less at each physics step.</summary>
    public static IEnumerator<Wait> ShakeCamera(float intensity, float seconds)
    {
        var camera = CameraTransition.I.mainVCam;
        for (float left = seconds; left > 0; left -= Time.PhysicsStep)
        {
            camera?.NoiseAmplitude = intensity * left / seconds;
            yield return Wait.PhysicsStep;
        }

        camera?.NoiseAmplitude = 0;
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Layer == Layers.Crowd)
            MakeThemJump(other.Node);
    }
}
