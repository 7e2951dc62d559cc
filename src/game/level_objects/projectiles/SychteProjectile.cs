namespace Yearmarch.Game.LevelObjects.Projectiles;

/// <summary>A scythe, which sweeps round faster than the other blades.</summary>
public sealed class SychteProjectile : StraightProjectile
{
    public required Node model;

    protected override void MoveBullet()
    {
        base.MoveBullet();
        model.Whirl(degrees: 15);
    }
}
