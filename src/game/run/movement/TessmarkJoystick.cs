namespace Yearmarch.Game.Run.Movement;

/// <summary>Reads an on-screen joystick as a direction on the ground.</summary>
public sealed class TessmarkJoystick : Component
{
    public required Joystick joystick;
    public Vector3 direction;

    protected override void OnPhysicsStep() => direction = new Vector3(joystick.Horizontal, 0, joystick.Vertical);
}
