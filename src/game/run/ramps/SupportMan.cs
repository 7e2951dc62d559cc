/*
 * Moves a supporter along its path with a tween while a separate keyed routine shoots, so either
 * can end without the other. RampRoad must set the side, the road and the path points before it
 * calls MakePath and then StartShootRoutine. Stop ends only the walk, Celebrate ends both, and
 * OnRecycle clears the state for the next spawn.
 */
using Jop.Interfaces;
using StudioKorvid.Coroutines;
using Yearmarch.Game.LevelObjects.Projectiles;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.Run.Ramps;

/// <summary>An ally that walks along the side of a ramp and shoots at the nearest enemy.</summary>
public sealed class SupportMan : Component, IRecycleCallbackReceiver
{
    private const string leftRunAnimKey = "Support_Left_Run";
    private const string rightRunAnimKey = "Support_Right_Run";
    private const string victoryAnimBoolKey = "Victory";
    private const float ClimbSeconds = 1;
    private const float Stance = 20;

    public readonly List<Vector3> pathPoints = [];
    public required Animator animator;
    public required Collider collider;
    public required SupportManRangeZone supportManRangeZone;
    public required Template bullet;
    public required Node shootPoint;
    public bool isRightSide, isStopped;
    public RampRoad? rampRoad;

    private Tween? mySequence;

    public string shootingRoutineKey => field ??= $"supportShootingRoutine_{Id}";

    /// <summary>Walks to the second point of its path and on to the third. With fewer points it stays where it is.</summary>
    public void MakePath()
    {
        if (pathPoints is not [_, var top, var end, ..] || rampRoad is null)
        {
            Stop();
            return;
        }

        // With the road's default of 6.5 seconds the whole walk takes 7.5, and Sidestep waits for
        // the second leg, so the climb is made facing ahead.
        mySequence = Tween.Sequence(this)
            .Append(Node.MoveTo(top, ClimbSeconds).Eased(Ease.Linear))
            .Append(Node.MoveTo(end, rampRoad.supportManShootRoadTime).Eased(Ease.Linear).OnStart(Sidestep))
            .OnComplete(Stop);
    }

    public void StartShootRoutine() => CoroutineController.ToggleRoutine(true, shootingRoutineKey, ShootEnemy());

    /// <summary>
    /// The first shot needs no wait. At 3 shots a second each round then waits a third of a second,
    /// whether or not an enemy was found.
    /// </summary>
    public IEnumerator<Wait> ShootEnemy()
    {
        while (Node.IsActive && rampRoad is { } ramp)
        {
            if (supportManRangeZone.GetClosestEnemy() is { } enemy)
            {
                Projectile.Launch(bullet, shootPoint.Position).targetObject = enemy.Node;
                SoundManager.onFire?.Invoke();
            }

            yield return Wait.Seconds(1 / ramp.supportManShootPerSecond);
        }
    }

    public void KillShootRoutine() => CoroutineController.StopCoroutine(shootingRoutineKey);

    /// <summary>
    /// Kills the walk directly instead of through Stop, which would play the standing animation
    /// over the victory one.
    /// </summary>
    public void Celebrate()
    {
        animator.SetBool(victoryAnimBoolKey, true);
        KillShootRoutine();
        collider.Enabled = false;
        mySequence?.Kill();
    }

    public void OnRecycle()
    {
        collider.Enabled = true;
        KillShootRoutine();
        mySequence?.Kill();
        isRightSide = isStopped = false;
        animator.SetBool(victoryAnimBoolKey, false);
        animator.Play("Default");
        // Undoes the figure's turn only; the node's own turn from Sidestep is replaced by the
        // rotation that RampRoad passes to Spawn.
        animator.Node.LocalRotation = Quaternion.Identity;
        pathPoints.Clear();
        supportManRangeZone.enemyList.Clear();
    }

    /// <summary>
    /// Makes a queue: the first supporter stops at the path's end, and each one that touches a
    /// stopped one stops too. Checked for as long as they touch, since the other may stop only
    /// after contact began.
    /// </summary>
    protected override void OnContactStay(Collider other)
    {
        if (!isStopped && other.Node.Get<SupportMan>() is { isStopped: true })
            Stop();
    }

    protected override void OnDestroy() => KillShootRoutine();

    private void Sidestep()
    {
        // On the right the node turns by 20 degrees and the figure by -80, so the figure ends up
        // at -60 to the road; the left side mirrors this.
        Node.Rotate(new Vector3(0, isRightSide ? Stance : -Stance, 0));
        animator.Play(isRightSide ? rightRunAnimKey : leftRunAnimKey);

        // The figure stands crosswise on its node, to face the road that it shoots at.
        animator.Node.LocalEuler = new Vector3(0, isRightSide ? -80 : 80, 0);
    }

    private void Stop()
    {
        isStopped = true;
        mySequence?.Kill();
        animator.Play("Stand", blend: 0.15f);
    }
}
