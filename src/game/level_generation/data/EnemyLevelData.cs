/*
 * Carries an enemy's running state and speed, and writes both to the enemy when the record is
 * applied.
 */
using Yearmarch.Game.LevelGeneration.Capture;
using Yearmarch.Game.LevelObjects.Enemies;

namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>Whether an enemy runs at the crowd, and how fast.</summary>
public sealed class EnemyLevelData : LevelObjectData<EnemyData, EnemyBase>
{
    public const float DefaultRunSpeed = 0.2f;

    public bool isRunning;
    public float runSpeed = DefaultRunSpeed;

    public override Type GetSaverType => typeof(EnemyDataSaver);

    protected override void Apply(EnemyBase target)
    {
        target.isRunning = isRunning;
        // Zero counts as not given: 0 becomes 0.2, while 0.5 stays as it is.
        target.runSpeed = runSpeed == 0 ? DefaultRunSpeed : runSpeed;
    }
}
