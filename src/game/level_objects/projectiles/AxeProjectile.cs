namespace Yearmarch.Game.LevelObjects.Projectiles;

/// <summary>An axe, which tumbles end over end.</summary>
public sealed class AxeProjectile : StraightProjectile
{
    public required Node model;

    protected override void MoveBullet()
    {
        base.MoveBullet();
        model.Tumble();
    }
}
