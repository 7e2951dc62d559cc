namespace Yearmarch.Game.LevelObjects.Enemies;

// TODO(enemies): all but what the crowd calls
/// <summary>The boss at the end of a boss level.</summary>
public sealed class BossEnemy : EnemyBase
{
    public required Node aimPos;
}
