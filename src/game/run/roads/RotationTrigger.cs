using Direction = Yearmarch.Game.Run.Movement.MovementController.Direction;

namespace Yearmarch.Game.Run.Roads;

/// <summary>The marker at which the crowd and the camera rig turn.</summary>
public sealed class RotationTrigger : Component
{
    public Direction triggerDir;
}
