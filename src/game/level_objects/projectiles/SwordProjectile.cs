namespace Yearmarch.Game.LevelObjects.Projectiles;

/// <summary>A sword, which starts a little ahead of the hand and flies point first.</summary>
public sealed class SwordProjectile : StraightProjectile
{
    public override void OnSpawn()
    {
        Node.Position += Vector3.Forward / 3;
        base.OnSpawn();
    }
}
