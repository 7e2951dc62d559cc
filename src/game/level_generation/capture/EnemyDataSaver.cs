/*
 * Supplies an enemy's running state and speed to the inherited SaveTo, which records them.
 */
using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.LevelObjects.Enemies;

namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>Captures <see cref="EnemyLevelData"/>.</summary>
public sealed class EnemyDataSaver : LevelObjectDataSaver<EnemyBase, EnemyLevelData>
{
    protected override string Confirmation => "Enemy Data Captured!";

    /// <summary>
    /// The speed is captured even when the enemy is not running.
    /// </summary>
    protected override object Read(EnemyBase source) => new EnemyData
    {
        isRunning = source.isRunning,
        runSpeed = source.runSpeed,
    };
}
