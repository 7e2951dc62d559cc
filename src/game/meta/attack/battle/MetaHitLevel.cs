namespace Yearmarch.Game.Meta.Attack.Battle;

/// <summary>One level of the shooting battle.</summary>
public sealed class MetaHitLevel : Component
{
    public int enemyCount;
    public int totalGoldYield;
    public required Node[] spawnPositions;
}
