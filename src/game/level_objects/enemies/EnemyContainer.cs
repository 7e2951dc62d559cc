namespace Yearmarch.Game.LevelObjects.Enemies;

/// <summary>The enemies of the level whose skins follow the crowd's age.</summary>
public sealed class EnemyContainer : Component
{
    public List<EnemyBase> basicEnemyList = [];
}
