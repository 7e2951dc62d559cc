/*
 * Takes the lever through three states in order: turned aside, awake, and tripped. The crowd
 * crossing playerCollider wakes it, and the same contact swaps that collider for
 * projectileCollider, so that it wakes once. A projectile then trips it, which opens the obstacle.
 * leverSequence holds the latest movement, killed before the next one starts so that two do not
 * turn the arm at once.
 */
using Game.Scripts.Behaviours.Characters;
using Yearmarch.Game.LevelObjects.Projectiles;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>A lever that swings out over the road as the crowd comes, and opens its trap when it is shot.</summary>
public sealed class ObstacleLever : Component
{
    private static readonly Vector3 Aside = new(0, -90, 0);

    public required Obstacle obstacle;
    public bool canPlayerHitLever;
    public required Node leverMovingPart;
    public required Collider playerCollider, projectileCollider;
    public required Cue waking, struck;

    private Tween? leverSequence;

    /// <summary>
    /// Lets hits count and swings the arm in, but leaves the colliders alone; OnContactEnter has
    /// switched them just before.
    /// </summary>
    public void ActivateLever()
    {
        canPlayerHitLever = true;
        waking.Play();
        leverSequence?.Kill();
        leverSequence = Tween.Sequence(this)
            .Append(leverMovingPart.LocalRotateTo(Vector3.Zero, 0.2f).Eased(Ease.InSine))
            .Append(leverMovingPart.ShakeRotation(new Vector3(0, -30, 0), 1, vibrato: 4));
    }

    protected override void OnCreate()
    {
        canPlayerHitLever = projectileCollider.Enabled = false;
        leverMovingPart.LocalEuler = Aside;
    }

    protected override void OnContactEnter(Collider other)
    {
        if (canPlayerHitLever && other.Node.Get<Projectile>() is not null)
        {
            Trip();
        }
        else if (other.Node.Get<FriendlyCharacter>() is not null)
        {
            (playerCollider.Enabled, projectileCollider.Enabled) = (false, true);
            ActivateLever();
        }
    }

    private void Trip()
    {
        // canPlayerHitLever stays true, so it is this that keeps a second projectile from tripping
        // the lever again.
        projectileCollider.Enabled = false;
        struck.Play();
        obstacle.ActivateObstacle();
        leverSequence?.Kill();
        leverSequence = leverMovingPart.LocalRotateTo(Aside, 0.23f);
    }
}
