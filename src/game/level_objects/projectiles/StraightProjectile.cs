namespace Yearmarch.Game.LevelObjects.Projectiles;

/// <summary>A kind of shot that never steers.</summary>
public abstract class StraightProjectile : Projectile
{
    protected override void OnPhysicsStep() => MoveBullet();
}
