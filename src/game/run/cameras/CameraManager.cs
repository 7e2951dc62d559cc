/*
 * Moves the main camera after a target node at each physics step, starting with the spawner. The
 * goal is the target's position plus an offset, and the rotation turns towards a blend of two
 * facings. LevelEndMove ends the pursuit and sends the camera to its final place.
 */
namespace Yearmarch.Game.Run.Cameras;

/// <summary>Makes a camera trail the crowd, for a scene that has no <see cref="Roads.RoadFollow"/> rig.</summary>
public sealed class CameraManager : Component
{
    public required Node Spawner;
    public required Node _camChildForData;
    public required Node levelEndPos;
    public Vector3 _offset;
    public Vector3 _camRotation;
    public float _followSpeed = 6;
    public float _rotateSpeed = 6;
    public float _xValue;
    public bool _followWithXOffset;

    /// <summary>How far the rotation goes from <see cref="_camRotation"/> to that of <see cref="_camChildForData"/>.</summary>
    public float _lookAtValue;

    public bool isFollowingOnXAxis;
    public bool isLevelEnd;

    private Node? _target;
    private Node? _cam;

    /// <summary>
    /// A cached instance that is no longer alive is dropped and the scene searched again.
    /// </summary>
    public static CameraManager? Instance => field = field is { IsAlive: true } ? field : Scene.Find<CameraManager>();

    public void SetTarget(Node tr) => _target = tr;

    public void LevelEndMove()
    {
        _cam?.MoveTo(levelEndPos.Position, 1);
        // Stops the physics step from pulling the camera back while the move runs.
        isLevelEnd = true;
    }

    protected override void OnStart() => (_cam, _target, isLevelEnd) = (Camera.Main?.Node, Spawner, false);

    protected override void OnPhysicsStep()
    {
        if (_cam is null || _target is null || isLevelEnd)
            return;

        var goal = _target.Position + _offset;
        // A fixed X wins over following; with neither, the camera stays at X = 0.
        goal.X = _followWithXOffset ? _xValue : isFollowingOnXAxis ? goal.X : 0;
        _cam.Position = Vector3.Lerp(_cam.Position, goal, Scalar.Clamp01(_followSpeed));

        var facing = Quaternion.Lerp(Quaternion.Euler(_camRotation), _camChildForData.Rotation, Scalar.Clamp01(_lookAtValue));
        _cam.Rotation = _cam.Rotation.TurnedTowards(facing, _rotateSpeed);
    }
}
