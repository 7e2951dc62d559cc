namespace Yearmarch.Engine.Physics;

/// <summary>A loose thing of unit mass that flies, tumbles and falls, and bounces on a floor if it is given one.</summary>
public sealed class DebrisBody : Component
{
    private const float Gravity = 9.81f;

    /// <summary>The share of its speed and spin that it keeps at a bounce.</summary>
    private const float Bounce = 0.4f;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about the world axis that it points along.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>The height that its node does not fall below.</summary>
    public float FloorHeight { get; set; } = float.NegativeInfinity;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse;

    public void AddAngularImpulse(Vector3 impulse) => AngularVelocity += impulse;

    protected override void OnPhysicsStep()
    {
        Velocity -= Vector3.UnitY * (Gravity * Time.PhysicsStep);
        var position = Node.Position + Velocity * Time.PhysicsStep;
        if (position.Y < FloorHeight && Velocity.Y < 0)
        {
            position.Y = FloorHeight;
            Velocity *= new Vector3(Bounce, -Bounce, Bounce);
            AngularVelocity *= Bounce;
        }

        Node.Position = position;
        var spin = AngularVelocity.Length();
        if (spin > 1e-3f)
        {
            var turn = Quaternion.CreateFromAxisAngle(AngularVelocity / spin, spin * Time.PhysicsStep);
            Node.Rotation = Quaternion.Normalize(turn * Node.Rotation);
        }
    }
}
