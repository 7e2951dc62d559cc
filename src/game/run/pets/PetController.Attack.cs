/*
 * Runs the pet's attack as a repeating cycle of waiting, charging, aiming, attacking and ending.
 * Charge scans around the crowd, and TrackTarget takes the nearest enemy that is in play and
 * ahead. While attackCharged is set the target may be chosen anew; Attack clears the flag, which
 * fixes the target. The shot comes from StartAttack or SpawnBullet, and PetAnim calls these for
 * models with an attack animation. StopAttacking breaks the cycle off and resets the shared state.
 */
using System.Diagnostics.CodeAnalysis;
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.LevelObjects.Projectiles;
using Yearmarch.Game.Run.Crowd;

namespace Yearmarch.Game.Run.Pets;

public sealed partial class PetController
{
    /// <summary>How far from the crowd it looks for enemies.</summary>
    public float attackRadius = 10;

    /// <summary>How far in front of the pet an enemy must be to count as ahead.</summary>
    public float attackForwardStart = 2;

    /// <summary>Seconds from one attack to the next, of which the aim and the attack itself are the last.</summary>
    public float attackPeriod = 4;

    public float aimDuration = 1;
    public float attackDuration = 0.5f;
    public float rotateEmoteDuration = 0.5f;
    public float rotateEmoteScale = 1.2f;

    /// <summary>The candidate targets, nearest first.</summary>
    public readonly List<Node> enemiesInRange = [];

    public Node? currentTargetEnemy;
    public bool attackCharged;
    public bool attacking;
    public bool isAttackOn;

    private readonly List<Collider> nearby = [];

    public event Action? OnPetAttackCharge;

    public event Action? OnPetAttackEnd;

    /// <summary>A dying enemy has its collider off, and a dead one waits inactive in its pool.</summary>
    public static bool IsInPlay([NotNullWhen(true)] Node? enemy) =>
        enemy is { IsAlive: true, IsActive: true } && enemy.Get<Collider>() is { Enabled: true };

    /// <summary>Fires the beam at the target, if it is still there.</summary>
    public void StartAttack()
    {
        if (IsInPlay(currentTargetEnemy))
            _petFire.Fire(selectedPet, currentTargetEnemy, attackDuration);
    }

    /// <summary>Fires a shot at the target, if it is still there.</summary>
    public void SpawnBullet()
    {
        if (!IsInPlay(currentTargetEnemy) || selectedPet.bullet is not { } bullet)
            return;

        selectedPet.attackCue.Play();
        // The shot gets the enemy's position at launch, not its node.
        Projectile.Launch(bullet, selectedPet.fireSource.Position).targetObjectPos = currentTargetEnemy.Position;
    }

    private IEnumerator<Wait> AttackCycle()
    {
        // Keeps a second cycle from running beside the first; the flag is set before the first
        // wait.
        if (isAttackOn)
            yield break;

        isAttackOn = true;
        while (isPetActive)
        {
            // With the defaults this waits 4 - 1 - 0.5 = 2.5 seconds, so a full cycle takes 4
            // seconds if a target is there at once.
            yield return Wait.Seconds(attackPeriod - aimDuration - attackDuration);
            Charge();
            // If the target is gone when the aim ends, the wait for one and the whole aim start
            // over.
            do
            {
                while (currentTargetEnemy is null)
                    yield return Wait.NextFrame;

                yield return Wait.Seconds(aimDuration);
            }
            while (currentTargetEnemy is null);

            Attack();
            yield return Wait.Seconds(attackDuration);
            EndAttack();
        }

        // Reached only when the pet is found inactive at the end of a cycle. StopAttacking cuts
        // the routine short, so it has to clear the flag itself.
        isAttackOn = false;
    }

    private void Charge()
    {
        // The order matters: TrackTarget searches only while the flag is set, and it reads the
        // list that Scan fills.
        attackCharged = true;
        Scan();
        TrackTarget();
        OnPetAttackCharge?.Invoke();
    }

    private void Attack()
    {
        attackCharged = false;
        if (selectedPet.hasAttackAnim)
        {
            selectedPet.petAnimator.SetTrigger("Attack");
            // The animation's events fire the attack from here on, so attacking stays false.
            return;
        }

        attacking = true;
        if (!selectedPet.isPetUsingProjectile)
            StartAttack();
    }

    private void EndAttack()
    {
        attacking = false;
        OnPetAttackEnd?.Invoke();
        if (!selectedPet.hasAttackAnim)
            Spin(petObjectTransform.Children[0]);

        _petFollow.forwardTarget = null;
    }

    private void StopAttacking()
    {
        StopAllRoutines();
        _petFire.Stop();
        isAttackOn = attackCharged = attacking = false;
        _petFollow.forwardTarget = currentTargetEnemy = null;
    }

    private void Spin(Node model)
    {
        // The turn lasts 0.5 seconds by default, and growing and shrinking take 0.25 each, so both
        // tweens end together at the old size.
        model.LocalRotateTo(Vector3.Up * 360, rotateEmoteDuration).Relative();
        model.ScaleTo(model.LocalScale * rotateEmoteScale, rotateEmoteDuration / 2).Loops(2, LoopType.Yoyo);
    }

    private void Scan()
    {
        nearby.Clear();
        // The search is centred on the crowd, while the order below goes by distance from the pet.
        PhysicsWorld.Current.OverlapSphere(Spawner.I.Node.Position, attackRadius, LayerMask.Of(Layers.Enemy), nearby);
        enemiesInRange.Clear();
        enemiesInRange.AddRange(nearby.Select(collider => collider.Node)
            .Where(node => node.Tag == Tags.Enemy && IsAhead(node))
            .OrderBy(node => Vector3.DistanceSquared(node.Position, Node.Position)));
    }

    private void TrackTarget()
    {
        if (attackCharged)
            _petFollow.forwardTarget = currentTargetEnemy = FindTarget();
        else if (attacking && !IsInPlay(currentTargetEnemy))
            attacking = false;
    }

    private Node? FindTarget()
    {
        while (enemiesInRange is [var first, ..])
        {
            if (IsInPlay(first) && IsAhead(first))
                return first;

            // A rejected enemy stays out until the next Scan, even if it would qualify again
            // sooner.
            enemiesInRange.RemoveAt(0);
        }

        return null;
    }

    /// <summary>
    /// Measured along the pet's own forward axis, so the answer changes as the pet turns. With the
    /// default of 2, an enemy exactly 2 ahead does not count.
    /// </summary>
    private bool IsAhead(Node enemy) => Node.ToLocal(enemy.Position).Z > attackForwardStart;
}
