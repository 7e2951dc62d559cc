using Yearmarch.Game.Core.Pooling;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.LevelObjects.Enemies;

/// <summary>Fires a bullet down its lane every second.</summary>
public sealed class ShootingEnemy(EnemyRig rig) : RangedEnemy(rig)
{
    public required Node shootPoint;
    public required Template<EnemyBullet> enemyBullet;

    protected override string CastingKey => $"ShootingEnemy_ShootRoutine_{Id}";

    protected override string CastingPose => "IsShooting";

    protected override float SecondsBetweenCasts => 1;

    public override void CastSpell()
    {
        var bullet = PoolSystem.InstantiniatePool(enemyBullet);
        (bullet.Position, bullet.Rotation) = (shootPoint.Position, Quaternion.Identity);
        bullet.Get<TrailRenderer>()?.Clear();
        bullet.Require<EnemyBullet>().OnSpawn();

        // It fires on behind the crowd, where it should no longer be heard.
        if (FacesCrowd)
            shootPoint.Require<Cue>().Play();
    }
}
