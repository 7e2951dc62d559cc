namespace Yearmarch.Game.LevelObjects.Enemies;

/// <summary>Always shuffles towards the crowd, whatever its level says.</summary>
public sealed class MummyEnemy(EnemyRig rig) : EnemyBase(rig)
{
    private const float ShuffleSpeed = 0.012f;

    public override string type => EnemyTypes.Rare;

    public override void OnDataApplied()
    {
        (isRunning, runSpeed) = (true, ShuffleSpeed);
        base.OnDataApplied();
    }
}
