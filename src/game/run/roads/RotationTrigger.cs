using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.Run.Movement;
using static Yearmarch.Game.Run.Movement.MovementController;

namespace Yearmarch.Game.Run.Roads;

/// <summary>
/// The marker at which the crowd and the camera rig turn. A turn takes the same time at any speed, so a faster crowd must
/// begin it earlier: the marker reaches out just so far that the rig comes out on the centre line of the next road.
/// </summary>
public sealed class RotationTrigger : Component
{
    /// <summary>How far the marker stays clear of the centre line, along which the rig leaves.</summary>
    private const float Clearance = 1;

    private const float LeastDepth = 0.25f;

    public required BoxCollider zone;
    public Direction triggerDir;

    /// <summary>How far ahead of the marker's node the centre line of the next road lies.</summary>
    public float centreLine;

    /// <summary>Is kept at the marker's near edge, to carry what the crowd must meet before it turns.</summary>
    public Node? threshold;

    private bool isEntered;

    protected override void OnEnable() => isEntered = false;

    protected override void OnPhysicsStep()
    {
        // Once it is entered it holds still, or a change of speed could make the rig enter it a second time.
        if (isEntered)
            return;

        float depth = MathF.Max(MovementController.I.TurnReach - RoadFollow.Radius - Clearance, LeastDepth);
        float nearEdge = centreLine - Clearance - depth;
        (zone.Center, zone.Size) = (Vector3.Forward * (nearEdge + depth / 2), zone.Size.WithZ(depth));
        threshold?.LocalPosition = Vector3.Forward * nearEdge;
    }

    protected override void OnContactEnter(Collider other) => isEntered |= other.Node.Layer == Layers.Player;
}
