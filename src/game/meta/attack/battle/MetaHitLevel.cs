namespace Yearmarch.Game.Meta.Attack.Battle;

/// <summary>One level of the shooting battle.</summary>
public sealed class MetaHitLevel : Component
{
    public int enemyCount;

    /// <summary>An enemy's health in unimproved shots, since remote values change the scale of damage.</summary>
    public int enemyHits;

    public int totalGoldYield;
    public required Node[] spawnPositions;
}
