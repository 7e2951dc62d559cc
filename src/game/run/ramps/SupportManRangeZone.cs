using Yearmarch.Game.LevelObjects.Enemies;

namespace Yearmarch.Game.Run.Ramps;

/// <summary>Knows the enemies that a supporter can reach.</summary>
public sealed class SupportManRangeZone : Component
{
    public readonly List<EnemyBase> enemyList = [];
    public EnemyBase? closestEnemy;

    public EnemyBase? GetClosestEnemy()
    {
        // The dead never leave the zone, and their pool may soon put them somewhere else.
        enemyList.RemoveAll(static enemy => !enemy.IsStanding);
        closestEnemy = null;
        float best = float.MaxValue;
        foreach (var enemy in enemyList)
        {
            float distance = Vector3.DistanceSquared(enemy.Node.Position, Node.Position);
            if (distance < best)
                (best, closestEnemy) = (distance, enemy);
        }

        return closestEnemy;
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Get<EnemyBase>() is { } enemy)
            enemyList.Add(enemy);
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.Node.Get<EnemyBase>() is { } enemy)
            enemyList.Remove(enemy);
    }
}
