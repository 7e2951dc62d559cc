namespace Yearmarch.Game.LevelObjects.Projectiles;

/// <summary>A pellet. Its range is its own, whatever the remote shooting range is.</summary>
public sealed class ShotgunProjectile : StraightProjectile
{
    private const float Range = 0.55f;

    public required float shotgunBulletSpeed;

    public override void SetAutoDestroyTime()
    {
        autoDestroyWithTime = true;
        time = Range / shotgunBulletSpeed;
    }

    protected override void MoveBullet() => Advance(shotgunBulletSpeed);
}
