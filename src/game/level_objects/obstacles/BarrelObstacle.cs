/*
 * Turns contacts into deaths, a tally of touching enemies, or an explosion. A shot calls Ignite,
 * which widens the barrel's own collider, so that the same contact methods then serve as the
 * blast. Detonate follows 0.1 seconds later, ignites the barrels in reach and destroys this one.
 * _isExploding switches the contact rules and is never reset.
 */
using Game.Scripts.Behaviours.Characters;
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.LevelObjects.Projectiles;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>A barrel that a shot blows up, with the enemies and the other barrels round it. To run into it is deadly.</summary>
public sealed class BarrelObstacle : Obstacle
{
    private const float BodyRadius = 1;

    /// <summary>Shots from further away do not set it off, so that the blast is seen.</summary>
    private const float ShootingDistance = 30;

    /// <summary>Those that touch it.</summary>
    public readonly List<EnemyBase> enemies = [];

    public required Node barrelExplosionParticle;
    public required SphereCollider barrelCollider;
    public float explosionRadius = 5;

    /// <summary>
    /// Once set, arriving enemies die at once instead of being listed, and members are judged by
    /// distance.
    /// </summary>
    private bool _isExploding;

    protected override void OnCreate() => barrelCollider.Radius = BodyRadius;

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Get<FriendlyCharacter>() is { } member)
        {
            Meet(member);
        }
        else if (other.Node.Get<EnemyBase>() is { } enemy)
        {
            if (_isExploding)
                enemy.Die();
            else
                enemies.Add(enemy);
        }
        else if (other.Node.Get<Projectile>() is not (null or EnemyBullet)
            && Vector3.Distance(Spawner.I.Node.Position, Node.Position) <= ShootingDistance)
        {
            Ignite();
        }
    }

    /// <summary>
    /// A member spared at the rim may still walk into the middle, so the distance is checked again
    /// while contact lasts.
    /// </summary>
    protected override void OnContactStay(Collider other)
    {
        if (other.Node.Get<FriendlyCharacter>() is { } member)
            Meet(member);
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.Node.Get<EnemyBase>() is { } enemy)
            enemies.Remove(enemy);
    }

    /// <summary>The blast spares the crowd; the barrel in its middle never does.</summary>
    private void Meet(FriendlyCharacter member)
    {
        // Measured to the member's capsule, not its centre: at a distance of 1.4 with a capsule
        // radius of 0.5 the gap is 0.9, which kills even during the blast.
        float gap = Vector3.Distance(member.Node.Position, Node.Position) - member.capsuleCollider.Radius;
        if (!_isExploding || gap <= BodyRadius)
            Strike(member, nameof(BarrelObstacle));
    }

    private void Ignite()
    {
        // Barrels in reach of each other would otherwise ignite one another again and again.
        if (_isExploding)
            return;

        _isExploding = true;
        SoundManager.onBarrelExplosion?.Invoke();
        // Moved out of the barrel, so that the effect outlives the node that Detonate destroys.
        barrelExplosionParticle.SetParent(Node.Parent);
        barrelExplosionParticle.SetActive(true);
        // Growing takes 0.05 seconds, half the wait before Detonate, which leaves time for
        // contacts at full size.
        Tween.Over(this, barrelCollider.Radius, explosionRadius, 0.05f, radius => barrelCollider.Radius = radius);
        // FindAll returns a new list, so a contact that ends during the loop can change enemies
        // without breaking it.
        foreach (var enemy in enemies.FindAll(enemy => enemy.IsStanding))
            enemy.TakeDamage();

        After(0.1f, Detonate);
    }

    private void Detonate()
    {
        barrelCollider.Enabled = false;
        List<Collider> near = [];
        PhysicsWorld.Current.OverlapSphere(Node.Position, explosionRadius, LayerMask.Of(Layers.Obstacle), near);
        // Other obstacles on the layer yield null and are skipped. Each barrel waits its own 0.1
        // seconds, so a row goes off one after another.
        foreach (var collider in near)
            collider.Node.GetInParent<BarrelObstacle>()?.Ignite();

        Node.Destroy();
    }
}
