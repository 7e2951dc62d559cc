namespace Yearmarch.Game.Meta.Map;

/// <summary>Lets the player drag the ground under a camera that looks down on it, and zoom with the wheel.</summary>
public sealed class MapCameraControl : Component
{
    private const float ZoomPerNotch = 0.9f;

    public required Camera camera;
    public float minZoom = 24, maxZoom = 56;

    private bool isDragging;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Zoom
    {
        get => camera.OrthographicSize;
        set => camera.OrthographicSize = Math.Clamp(value, minZoom, maxZoom);
    }

    protected override void OnUpdate()
    {
        if (Pointer.Wheel != 0)
            Zoom *= MathF.Pow(ZoomPerNotch, Pointer.Wheel);

        if (Pointer.WentDown)
            isDragging = !UiSystem.IsPointerOver;
        else if (isDragging)
            Node.Position += GroundAt(Pointer.Position - Pointer.Delta) - GroundAt(Pointer.Position);

        isDragging &= Pointer.IsDown;
    }

    protected override void OnDisable() => isDragging = false;

    private Vector3 GroundAt(Vector2 point) => camera.GroundPoint(point) ?? Vector3.Zero;
}
