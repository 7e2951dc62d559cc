using Yearmarch.Game.Run.Cameras;

namespace Yearmarch.Game.Meta.Map;

/// <summary>Keeps the map camera inside its bounds, and puts it back when the map opens.</summary>
public sealed class MetaCameraController : Component
{
    public required Node metaCamera;

    /// <summary>The smallest, then the largest local coordinate of the camera.</summary>
    public Vector2 xConstrains, zConstrains;

    public required MapCameraControl pinchZoomControl;
    public required CameraConstrainer cameraConstrainer;

    private float pinchStartZoom;
    private Vector3 cameraStartPosition;

    public void ResetMetaCameraPositionAndZoom()
    {
        metaCamera.KillTweens();
        pinchZoomControl.Zoom = pinchStartZoom;
        metaCamera.LocalPosition = cameraStartPosition;
    }

    public void MakeObjectLookAtMetaCamera(Node t) => t.Rotation = metaCamera.Rotation;

    protected override void OnStart() =>
        (pinchStartZoom, cameraStartPosition) = (pinchZoomControl.Zoom, metaCamera.LocalPosition);

    protected override void OnLateUpdate()
    {
        var position = metaCamera.LocalPosition;
        position.X = Math.Clamp(position.X, xConstrains.X, xConstrains.Y);
        position.Z = Math.Clamp(position.Z, zConstrains.X, zConstrains.Y);
        metaCamera.LocalPosition = position;
    }
}
