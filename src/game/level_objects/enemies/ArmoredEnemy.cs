namespace Yearmarch.Game.LevelObjects.Enemies;

/// <summary>An enemy in plate, behind a shield.</summary>
public sealed class ArmoredEnemy(EnemyRig rig) : EnemyBase(rig)
{
    public override string type => EnemyTypes.Armored;
}
