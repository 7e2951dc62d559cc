namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The local position and angles, in degrees, of the camera that follows the road.</summary>
public sealed class CameraAngleOptions
{
    public Vector3 cameraPos;
    public Vector3 cameraRot;
}
