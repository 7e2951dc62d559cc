namespace Yearmarch.Game.LevelObjects.Enemies;

/// <summary>A soldier of the army at the level end.</summary>
public sealed class LevelEndEnemy(EnemyRig rig) : EnemyBase(rig)
{
    public override string type => EnemyTypes.Basic;
}
