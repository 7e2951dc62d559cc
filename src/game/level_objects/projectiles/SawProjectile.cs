namespace Yearmarch.Game.LevelObjects.Projectiles;

/// <summary>A saw blade, which starts a little ahead of the hand and whirls flat.</summary>
public sealed class SawProjectile : StraightProjectile
{
    public required Node model;

    public override void OnSpawn()
    {
        Node.Position += Vector3.Forward / 3;
        base.OnSpawn();
    }

    protected override void MoveBullet()
    {
        base.MoveBullet();
        model.Whirl();
    }
}
