using Yearmarch.Game.Run.Movement;

namespace Yearmarch.Game.Run.Pets;

/// <summary>Keeps a pet hovering beside the crowd, and lines it up with the enemy that it aims at.</summary>
public sealed class PetFollow : Component
{
    /// <summary>The crowd root; the pet is idle until it has one.</summary>
    public Node? followTarget;

    /// <summary>Its place in the crowd root's frame.</summary>
    public Vector3 targetOffset;

    /// <summary>The share of a turn that it makes in a frame.</summary>
    public float followSmoothness = 0.15f;

    /// <summary>The enemy that it aims at.</summary>
    public Node? forwardTarget;

    public bool isOnEnd;
    public Vector3 perAxisFollowSmoothness = new(0.12f, 0.2f, 0.5f);
    public float maxIdleOffset = 3;
    public float minIdleOffset = 0.6f;

    /// <summary>Units a second at which its place shifts.</summary>
    public float maxMovementSpeed = 10;

    /// <summary>The share of the way to its place that it covers in a frame.</summary>
    public float snapLerp;

    public float waveHorizontalSpeed = 0.6f;
    public float waveHorizontalAmount = 0.2f;
    public float waveVerticalSpeed = 1.2f;
    public float waveVerticalAmount = 0.18f;

    private Vector3 targetOffsetFollower;

    public bool isIdle => followTarget is null;

    public bool targeting => forwardTarget is not null;

    private PetController _petController => field ??= Node.Require<PetController>();

    /// <summary>Starts to follow, loosely at first.</summary>
    public void Follow(Node crowd, float flyInSeconds)
    {
        followTarget = crowd;
        targetOffsetFollower = targetOffset;
        StartRoutine(FlyIn(flyInSeconds));
    }

    protected override void OnUpdate()
    {
        if (followTarget is not { IsAlive: true } crowd)
            return;

        var enemy = PetController.IsInPlay(forwardTarget) ? forwardTarget : null;
        ChooseSide(crowd, enemy);
        var before = Node.Position;
        MoveToPlace(crowd);
        Face(crowd, Node.Position - before);

        var model = _petController.petObjectTransform;
        model.LocalPosition = new Vector3(
            waveHorizontalAmount * MathF.Sin(MathF.PI * waveHorizontalSpeed * Time.Elapsed),
            waveVerticalAmount * MathF.Sin(MathF.PI * (waveVerticalSpeed * Time.Elapsed + 0.5f)),
            0);
        TurnTowards(model, enemy is null ? Node.Forward : enemy.Position - Node.Position);
    }

    private IEnumerator<Wait> FlyIn(float seconds)
    {
        for (float time = 0; time < seconds; time += Time.Delta)
        {
            snapLerp = MathF.Min(MathF.Pow(0.9f * time / seconds, 4) + 0.1f, 1);
            yield return Wait.EndOfFrame;
        }

        snapLerp = 1;
    }

    private void ChooseSide(Node crowd, Node? enemy)
    {
        if (enemy is not null)
            targetOffset.X = crowd.ToLocal(enemy.Position).X;
        else if (!targeting && !_petController.attacking)
            targetOffset.X = Math.Clamp(MathF.Abs(targetOffset.X), minIdleOffset, maxIdleOffset) * (targetOffset.X < 0 ? -1 : 1);
    }

    private void MoveToPlace(Node crowd)
    {
        targetOffsetFollower = targetOffsetFollower.MovedTowards(targetOffset, maxMovementSpeed * Time.Delta);
        var goal = Vector3.Lerp(crowd.ToLocal(Node.Position), targetOffsetFollower, perAxisFollowSmoothness);
        Node.Position = Vector3.Lerp(Node.Position, crowd.ToWorld(goal), snapLerp);
    }

    private void Face(Node crowd, Vector3 movement)
    {
        // Beside a crowd at rest its only movement is sideways, and facing that way it would lose sight of its target.
        if (isOnEnd || !MovementController.I.canPlayerMove)
            TurnTowards(Node, crowd.Forward);
        else
            Node.LookAt(Node.Position + 0.2f * crowd.Forward + movement.Normalized());
    }

    private void TurnTowards(Node node, Vector3 direction) => node.Rotation =
        Quaternion.Slerp(Quaternion.Looking(node.Forward), Quaternion.Looking(direction), followSmoothness);
}
