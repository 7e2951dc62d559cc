/*
 * Adds a flag to a shot, which halts its flight and keeps a second hit from exploding it; enabling
 * the shot clears the flag for the next flight.
 */
namespace Yearmarch.Game.LevelObjects.Projectiles;

/// <summary>A kind of shot that stops and explodes, once a flight.</summary>
public abstract class ExplodingProjectile : BurstingProjectile
{
    public bool isExploded;

    protected override void OnEnable()
    {
        isExploded = false;
        base.OnEnable();
    }

    protected override void MoveBullet()
    {
        if (!isExploded)
            base.MoveBullet();
    }

    protected override void OnHit()
    {
        // With no effect set, a hit neither explodes the shot nor halts it here.
        if (!isExploded && hit is not null)
            Explode();
    }

    protected virtual void Explode()
    {
        isExploded = true;
        base.OnHit();
    }
}
