namespace Yearmarch.Game.LevelObjects.Enemies;

/// <summary>The foot soldier of the road.</summary>
public sealed class BasicEnemy(EnemyRig rig) : EnemyBase(rig)
{
    public override string type => EnemyTypes.Basic;

    protected override string PoolKey => EnemyTemplates.Basic.Name;
}
