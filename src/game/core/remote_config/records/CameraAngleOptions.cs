namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The local position and angles, in degrees, of the camera that follows the road. An angle turns on round.</summary>
public sealed class CameraAngleOptions
{
    [Playable(-100, 100)]
    public Vector3 cameraPos;
    public Vector3 cameraRot;
}
