using Game.Scripts.Behaviours;

namespace Yearmarch.Game.LevelObjects.Enemies;

/// <summary>The zone that makes a mage or a shooter open fire.</summary>
public sealed class EnemyShoot : EnemyZone
{
    public required EnemyBase enemy;

    protected override bool Alert()
    {
        if (enemy is not ISpellCaster caster)
            return false;

        caster.StartSpellCasting();
        return true;
    }
}
