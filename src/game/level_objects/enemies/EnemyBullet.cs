using Game.Scripts.Behaviours.Characters;
using Yearmarch.Game.Core.Pooling;
using Yearmarch.Game.LevelObjects.Projectiles;

namespace Yearmarch.Game.LevelObjects.Enemies;

/// <summary>A shooter's bullet. It faces the way the crowd runs, flies backwards, and kills the first member it meets.</summary>
public sealed class EnemyBullet : Projectile
{
    private const float LongestFlight = 2;

    public override void SetAutoDestroyTime()
    {
        base.SetAutoDestroyTime();
        time = MathF.Min(time, LongestFlight);
    }

    protected override void OnPhysicsStep() => Advance(-bulletSpeed);

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Get<FriendlyCharacter>() is not { } member)
            return;

        member.SetDeathDetails(nameof(EnemyBullet), Node.Position);
        member.Die();
        PoolSystem.DestroyPool(this);
    }
}
