using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Yearmarch.Engine.Physics;

/// <summary>A collider's entry in the tree of its layer: a roomy box, so that small moves leave the tree alone.</summary>
internal sealed class TreeProxy(Collider collider) : IDynamicTreeProxy
{
    private const float Slack = 1;

    private DynamicTree? tree;
    private Bounds room;

    public Collider Collider => collider;

    public int NodePtr { get; set; } = -1;

    public int SetIndex { get; set; } = -1;

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => new(room.Min, room.Max);

    public void KeepIn(DynamicTree wanted)
    {
        var reach = collider.Reach;
        if (tree == wanted && room.Including(reach) == room)
            return;

        Leave();
        room = new Bounds(reach.Min - new Vector3(Slack), reach.Max + new Vector3(Slack));
        tree = wanted;
        wanted.AddProxy(this, active: false);
    }

    public void Leave()
    {
        tree?.RemoveProxy(this);
        tree = null;
    }
}
