namespace Yearmarch.Game.LevelObjects.Projectiles;

/// <summary>A grenade or a flask, which tumbles backwards.</summary>
public sealed class GrenadeProjectile : BurstingProjectile
{
    public required Node model;

    protected override void MoveBullet()
    {
        base.MoveBullet();
        model.SpinAbout(Vector3.Left, Spin.DegreesAStep);
    }
}
