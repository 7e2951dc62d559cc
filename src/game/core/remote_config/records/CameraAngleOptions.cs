namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The local position and angles, in degrees, of the camera that follows the road. An angle turns on round.</summary>
public sealed class CameraAngleOptions
{
    /// <summary>Each axis within 121, so that the crowd lies within the camera's view distance of 210 however they combine.</summary>
    [Playable(-121, 121, "the crowd would lie past the camera's view distance, and nothing be drawn")]
    public Vector3 cameraPos;
    public Vector3 cameraRot;
}
