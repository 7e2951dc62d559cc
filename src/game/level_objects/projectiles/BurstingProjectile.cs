namespace Yearmarch.Game.LevelObjects.Projectiles;

/// <summary>A kind of shot that leaves an effect where it hits.</summary>
public abstract class BurstingProjectile : StraightProjectile
{
    public Template<ParticleEffect>? hit;

    protected override void OnHit() => ShotPools.PlayHit(hit, Node);
}
