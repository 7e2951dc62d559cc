namespace Yearmarch.Game.Run.Cameras;

/// <summary>Keeps a camera inside a box on the ground plane.</summary>
public sealed class CameraConstrainer : Component
{
    public bool constrainX, constrainZ;

    /// <summary>The upper bound, then the lower bound, of the local position.</summary>
    public Vector2 xPositionConstrain, zPositionConstrain;

    public bool canConstrain;

    protected override void OnLateUpdate()
    {
        if (!canConstrain)
            return;

        var position = Node.LocalPosition;
        if (constrainX)
            position.X = Constrain(position.X, xPositionConstrain);

        if (constrainZ)
            position.Z = Constrain(position.Z, zPositionConstrain);

        Node.LocalPosition = position;
    }

    private static float Constrain(float value, Vector2 bounds) => value < bounds.Y ? bounds.Y : MathF.Min(value, bounds.X);
}
