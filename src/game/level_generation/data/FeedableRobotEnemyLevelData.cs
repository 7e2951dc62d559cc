/*
 * Carries a feedable robot's health, total money and run delay. Applying the record overwrites all
 * three on the robot, so a field left out of the level's text arrives there as zero.
 */
using Yearmarch.Game.LevelGeneration.Capture;
using Yearmarch.Game.LevelObjects.Enemies;

namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>The strength, purse and patience of a feedable robot.</summary>
public sealed class FeedableRobotEnemyLevelData : LevelObjectData<FeedableRobotEnemyData, FeedableRobotEnemy>
{
    public float health;
    public int totalMoneyAmount;
    public float runDelay;

    public override Type GetSaverType => typeof(FeedableRobotEnemyDataSaver);

    protected override void Apply(FeedableRobotEnemy target)
    {
        target.health = health;
        target.totalMoneyAmount = totalMoneyAmount;
        target.runDelay = runDelay;
    }
}
