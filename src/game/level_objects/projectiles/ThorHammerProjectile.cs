using Yearmarch.Game.LevelObjects.Enemies;

namespace Yearmarch.Game.LevelObjects.Projectiles;

/// <summary>Makes a shot strike enemies with a burst of lightning. It leaves the flying to the shot that carries it.</summary>
public sealed class ThorHammerProjectile : Component
{
    public Template<ParticleEffect>? hit;

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Get<EnemyBase>() is not { } enemy)
            return;

        ShotPools.PlayHit(hit, Node);
        if (hit is not null)
            Node.SetActive(false);

        enemy.TakeDamage();
    }
}
