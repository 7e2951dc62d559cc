namespace Yearmarch.Game.LevelObjects.Enemies;

/// <summary>The zone that starts a running enemy's run.</summary>
public sealed class EnemyRun : EnemyZone
{
    public required EnemyBase enemy;

    public override void Initialize() => Node.SetActive(enemy.isRunning);

    protected override bool Alert()
    {
        enemy.StartRunning();
        return true;
    }
}
