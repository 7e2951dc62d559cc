namespace Yearmarch.Game.LevelObjects.Enemies;

/// <summary>The zone that sets a ninja on the crowd.</summary>
public sealed class EnemyChase : EnemyZone
{
    public required EnemyNinja ninja;

    protected override bool Alert()
    {
        ninja.StartChase();
        return true;
    }
}
