using utility.singleton;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Flow;

namespace Yearmarch.Game.Run.Movement;

/// <summary>Carries the crowd root forward, shifts it sideways by the player's drag and turns it at junctions.</summary>
public sealed class MovementController : Singleton<MovementController>
{
    private const float TurnDuration = 1.5f;

    /// <summary>The share of an eased quarter turn's path that still goes in the old direction.</summary>
    private const float TurnCarry = 0.438f;

    /// <summary>The most that one step may move away from an edge that the crowd still touches.</summary>
    private const float LongestShift = 100;

    private static readonly Direction[] Clockwise = [Direction.Forward, Direction.Right, Direction.Back, Direction.Left];

    public Direction currentDir;
    public float forwardSpeed = 10;

    /// <summary>The speed that the level started with, to which a ramp returns.</summary>
    public float originSpeed;

    public float forwardSpeedMultiplier = 1;

    /// <summary>World units for each canvas unit of drag: two thirds of the play area cross the road.</summary>
    public float horizontalSensitivity = 8f / 720;

    public float moveX;

    /// <summary>Whether a member touches that edge of the road.</summary>
    public bool isLeftWall, isRightWall;

    public bool canPlayerMove = true;
    public bool canMoveHorizontal = true;
    public bool jumpAreaMovementEnabled;

    public enum Direction
    {
        Forward,
        Right,
        Left,
        Back,
    }

    /// <summary>How far the run goes forward in this frame.</summary>
    public float Stride => forwardSpeed * forwardSpeedMultiplier * Time.Delta;

    /// <summary>How much further the run goes in its old direction once a turn has begun.</summary>
    public float TurnReach => forwardSpeed * TurnDuration * TurnCarry;

    /// <summary>Starts the quarter turn that the crowd root and the camera rig both make at a marker.</summary>
    /// <returns>The turn, or null for <see cref="Direction.Forward"/>.</returns>
    public static Tween? Turn(Node node, Direction dir) => dir switch
    {
        Direction.Forward => null,
        Direction.Right => node.RotateTo(node.Euler + new Vector3(0, 90, 0), I.AtPace(TurnDuration)),
        Direction.Left => node.RotateTo(node.Euler - new Vector3(0, 90, 0), I.AtPace(TurnDuration)),
        _ => throw new ArgumentOutOfRangeException(nameof(dir), dir, null),
    };

    /// <summary>Shortens a time as the speed is multiplied, so that a corner keeps to its road at any pace.</summary>
    public float AtPace(float seconds) => seconds / forwardSpeedMultiplier;

    public void Rotate(Direction dir)
    {
        Turn(Node, dir);
        FindDirection(dir);
    }

    /// <summary>Updates the heading for a turn to the left or to the right.</summary>
    public void FindDirection(Direction dir)
    {
        if (dir is Direction.Left or Direction.Right)
            currentDir = Clockwise[(Clockwise.IndexOf(currentDir) + Clockwise.IndexOf(dir)) % Clockwise.Length];
    }

    public void MovePlayerHorizontally()
    {
        bool isHeldByJump = !jumpAreaMovementEnabled && Spawner.I.isJumping;
        if (isHeldByJump || !canMoveHorizontal || !Pointer.IsDown || Pointer.WentDown)
            return;

        moveX = Pointer.Delta.X * horizontalSensitivity;
        isLeftWall &= moveX <= 0;
        isRightWall &= moveX >= 0;

        float shift = isLeftWall ? Math.Clamp(moveX, 0, LongestShift) : moveX;
        Node.Position += Node.Right * (isRightWall ? Math.Clamp(shift, -LongestShift, 0) : shift);
    }

    protected override void OnStart()
    {
        forwardSpeedMultiplier = 1;
        if (RemoteConfigData.I.testOptions is { movementSpeed: not 0 } test)
            forwardSpeed = test.movementSpeed;

        if (LevelGenerationManager.I.bonusLevelManager is { isBonusLevel: true } bonus)
            forwardSpeed = bonus.bonusLevelRunSpeed;

        originSpeed = forwardSpeed;
        jumpAreaMovementEnabled = RemoteConfigData.JumpAreaMovementEnabled;
    }

    protected override void OnUpdate()
    {
        if (!canPlayerMove || GameControl.I.gameState == GameControl.GameState.MetaAttack)
            return;

        Node.Position += Node.Forward * Stride;
        MovePlayerHorizontally();
    }
}
