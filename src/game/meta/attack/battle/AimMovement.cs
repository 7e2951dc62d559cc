namespace Yearmarch.Game.Meta.Attack.Battle;

/// <summary>The crosshair that the player drags over a battle.</summary>
public sealed class AimMovement : Component
{
    /// <summary>The point of the world under the crosshair. The soldiers face it and their shots fly to it.</summary>
    public static Vector3 aimPos;

    public required Widget aim;
    public float moveSensivity = 1.2f;

    /// <summary>The crosshair keeps out of this fraction of the screen, at its bottom.</summary>
    public float bottomlimitDivider = 3;

    public required Camera cam;
    public LayerMask raycastTargetLayer;

    public void ResetCrosshairPos() => aim.Offset = Vector2.Zero;

    public void MovementAim()
    {
        if (!Pointer.IsDown || Pointer.WentDown)
            return;

        var corner = Display.Size * new Vector2(1, 1 - 1 / bottomlimitDivider);
        aim.ScreenPosition = Vector2.Clamp(aim.ScreenPosition + Pointer.Delta * moveSensivity, Vector2.Zero, corner);
    }

    public void GetPosFromAim()
    {
        var (origin, direction) = cam.RayThrough(aim.ScreenPosition);
        if (PhysicsWorld.Current.Raycast(origin, direction, cam.Far, raycastTargetLayer, out var hit))
            aimPos = hit.Point;
    }

    protected override void OnStart() => ResetCrosshairPos();

    protected override void OnUpdate()
    {
        MovementAim();
        GetPosFromAim();
    }
}
