namespace Yearmarch.Game.Meta.Attack.Battle;

/// <summary>One level of the shooting battle.</summary>
public sealed class MetaHitLevel : Component
{
    public int enemyCount;
    public float enemyHealth;
    public int totalGoldYield;
    public required Node[] spawnPositions;
}
