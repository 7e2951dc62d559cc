namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The local position and angles, in degrees, of the camera that follows the road.</summary>
public sealed class CameraAngleOptions
{
    [Playable(-100, 100)]
    public Vector3 cameraPos;
    [Playable(-360, 360)]
    public Vector3 cameraRot;
}
