using Yearmarch.Game.Run.Crowd;
using Direction = Yearmarch.Game.Run.Movement.MovementController.Direction;

namespace Yearmarch.Game.Run.Roads;

/// <summary>One half of the road before a junction: the crowd that enters it takes its branch.</summary>
public sealed class RotationChanger : Component
{
    public required RotationTrigger rotationTrigger;
    public required TRoad tRoad;
    public Direction direction;

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Get<Spawner>() is null)
            return;

        rotationTrigger.triggerDir = direction;
        tRoad.BarricadeRoad(Node);
        tRoad.SetVariationObjectActivity(false);
    }
}
