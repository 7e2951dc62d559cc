/*
 * Holds a pooled crowd member to its formation: each physics step pulls it towards the spawner's
 * position on the ground, except while the spawner stops or jumps. OnSpawned must run on each
 * reuse, because it fetches the spawner, chooses the strength of the pull and clears the flags of
 * the previous use. LevelEndMove takes the member out of this loop and tweens it to a slot
 * instead.
 */
using Yearmarch.Game.Core.Pooling;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.Run.Bodies;

namespace Yearmarch.Game.Run.Crowd;

/// <summary>Pulls one member towards the crowd's centre. The push of its neighbours does the rest of the formation.</summary>
public sealed class StickMan : PoolObject
{
    private const float Pull = 0.15f;
    private const float CappedPull = 0.0675f;
    private const float BonusLevelRadius = 0.25f;
    private const float LevelEndRadius = 0.01f;
    private const float LevelEndMoveSeconds = 1;

    public required CrowdBody rb;
    public bool isDead;

    /// <summary>The member stands in its slot at the level end.</summary>
    public bool isTweenFinished;

    private Spawner? spawner;
    private float pull;

    public void OnSpawned()
    {
        spawner = Spawner.I;
        pull = RemoteConfigData.I.StuckMechanicOptions.isStuckMechanicActive ? CappedPull : Pull;
        rb.Capsule.Radius = LevelGenerationManager.IsBonusLevel ? BonusLevelRadius : CharacterBody.NormalRadius;
        isDead = false;
        isTweenFinished = false;
        rb.IsKinematic = false;
    }

    public void LevelEndMove(Vector3 pos)
    {
        rb.Capsule.Radius = LevelEndRadius;
        rb.IsKinematic = true;
        Node.MoveTo(pos, LevelEndMoveSeconds).OnComplete(() =>
        {
            // The flag is raised before the body turns dynamic again, so the pull cannot drag the
            // member back out of its slot.
            BodyManager.I.SetAnimsToLevelEnd();
            isTweenFinished = true;
            rb.IsKinematic = false;
        });
    }

    protected override void OnCreate() => Node.Position = Node.Position with { Y = 0 };

    protected override void OnPhysicsStep()
    {
        // A null spawner fails the pattern too, so a member is not pulled before OnSpawned.
        if (!isDead && !isTweenFinished && spawner is { shouldStopMoving: false, isJumping: false })
            rb.PullTowards(spawner.Node.Position.WithY(0), pull);
    }
}
