using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.Run.Movement;
using Direction = Yearmarch.Game.Run.Movement.MovementController.Direction;

namespace Yearmarch.Game.Run.Roads;

/// <summary>The camera rig: runs and turns with the crowd but never steers, and so marks the middle of the road.</summary>
public sealed class RoadFollow : Component
{
    public const float Radius = 0.25f;

    /// <summary>The share of the crowd's lead that the rig makes up in a second.</summary>
    private const float CatchUpRate = 1.5f;

    public required Node followCam;

    private Tween? turn;

    public static RoadFollow? Instance { get; private set; }

    public void Rotate(Direction dir) => turn = MovementController.Turn(Node, dir);

    protected override void OnStart()
    {
        Instance = this;
        var angle = RemoteConfigData.I.CameraAngleOptions;
        (followCam.LocalPosition, followCam.LocalEuler) = (angle.cameraPos, angle.cameraRot);
    }

    protected override void OnUpdate()
    {
        var crowd = MovementController.I;
        if (crowd.canPlayerMove)
            Node.Position += Node.Forward * crowd.Stride;
    }

    // A crowd that takes a corner on its inner or outer side comes out ahead of the rig or behind it, and after a few
    // corners would be out of the picture.
    protected override void OnLateUpdate()
    {
        var crowd = MovementController.I;
        if (!crowd.canPlayerMove || turn is { IsPlaying: true } || crowd.Node.Rotation.DegreesTo(Node.Rotation) > 1)
            return;

        float lead = Vector3.Dot(crowd.Node.Position - Node.Position, Node.Forward);
        Node.Position += Node.Forward * (lead * CatchUpRate * Time.Delta);
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Get<RotationTrigger>() is { } marker)
            Rotate(marker.triggerDir);
    }
}
