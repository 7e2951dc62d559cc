namespace Yearmarch.Engine.Physics;

/// <summary>A member of the crowd: while it is pulled, it and the others push each other apart on the ground plane.</summary>
public sealed class CrowdBody : Component
{
    /// <summary>Its radius is the room that the body asks for.</summary>
    public required CapsuleCollider Capsule { get; init; }

    /// <summary>A kinematic body ignores pulls and pushes, and only rides with its parent.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>A crowd that would grow wider than this closes ranks instead.</summary>
    public float MaxCrowdRadius { get; set; } = 3.5f;

    /// <summary>
    /// Call in a physics step: the body covers a share of the way to the point, as far as the others leave it room.
    /// </summary>
    public void PullTowards(Vector3 point, float share)
    {
        if (!IsKinematic)
            PhysicsWorld.Current.Crowd.Pull(this, point, share);
    }
}
