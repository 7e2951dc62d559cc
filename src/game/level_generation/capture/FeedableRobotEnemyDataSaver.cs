/*
 * Collects a feedable robot's health, money and run delay for the inherited SaveTo, which records
 * and files them.
 */
using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.LevelObjects.Enemies;

namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>Captures <see cref="FeedableRobotEnemyLevelData"/>.</summary>
public sealed class FeedableRobotEnemyDataSaver : LevelObjectDataSaver<FeedableRobotEnemy, FeedableRobotEnemyLevelData>
{
    /// <summary>
    /// The same text as EnemyDataSaver's, so the log does not tell the two captures apart.
    /// </summary>
    protected override string Confirmation => "Enemy Data Captured!";

    protected override object Read(FeedableRobotEnemy source) => new FeedableRobotEnemyData
    {
        health = source.health,
        totalMoneyAmount = source.totalMoneyAmount,
        runDelay = source.runDelay,
    };
}
