namespace Yearmarch.Game.LevelObjects.Projectiles;

/// <summary>A throwing star, which whirls flat.</summary>
public sealed class ShurikenProjectile : StraightProjectile
{
    public required Node model;

    protected override void MoveBullet()
    {
        base.MoveBullet();
        model.Whirl();
    }
}
