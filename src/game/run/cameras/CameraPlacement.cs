namespace Yearmarch.Game.Run.Cameras;

/// <summary>Where a named camera stands on the rig, which runs along the middle of the road beside the crowd.</summary>
/// <param name="Turn">Euler angles in degrees.</param>
/// <param name="Blend">The seconds that the view takes to get there.</param>
public sealed record CameraPlacement(string Id, Vector3 At, Vector3 Turn, float FieldOfView, float Blend);
