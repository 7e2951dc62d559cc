namespace Yearmarch.Game.LevelObjects.Enemies;

/// <summary>A brute that takes more shots.</summary>
public sealed class BigEnemy(EnemyRig rig) : EnemyBase(rig)
{
    public override string type => EnemyTypes.Big;

    protected override string PoolKey => EnemyTemplates.Big.Name;
}
