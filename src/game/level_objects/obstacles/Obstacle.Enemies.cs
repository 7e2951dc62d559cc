using Yearmarch.Game.LevelObjects.Enemies;

namespace Yearmarch.Game.LevelObjects.Obstacles;

// What becomes of the enemies that touch the trap, and of those that it comes with.
public partial class Obstacle
{
    private const int PushedAtOnce = 4;
    private const int CrushedAtOnce = 6;

    /// <summary>Whether the plain barrel kills enemies.</summary>
    public bool canHitEnemies;

    public Node? lavaEnemiesParent;
    public List<Node> pushingWallEnemies = [];

    /// <summary>Where the pushed enemies go over the edge.</summary>
    public Node? pushingWallEnemiesDropPoint;

    public List<Node> spikeWallEnemies = [];

    protected override void OnStart()
    {
        // The level does not know of the enemies that a trap brings, so nobody else gives them their health and dress.
        foreach (var enemy in Node.GetAllInChildren<EnemyBase>())
            enemy.OnSpawned();

        if (obstacleType == ObstacleType.Lava)
            After(1, SetLavaEnemiesRunning);
    }

    private static IEnumerable<(int Index, EnemyBase Enemy)> EnemiesOn(IEnumerable<Node> nodes) =>
        nodes.Where(node => node.IsAlive).Select(node => node.Get<EnemyBase>()).OfType<EnemyBase>().Index()
            .Where(entry => entry.Item.IsStanding);

    private void SetLavaEnemiesRunning()
    {
        foreach (var (_, enemy) in EnemiesOn(lavaEnemiesParent?.Children ?? []))
        {
            enemy.isRunning = true;
            enemy.OnDataApplied();
        }
    }

    private void Catch(EnemyBase enemy)
    {
        var place = enemy.Node.Position;
        switch (obstacleType)
        {
            case ObstacleType.DropFall:
                enemy.DieInTrap();
                enemy.Plunge(place, depth: 40);
                break;
            case ObstacleType.Lava:
                KillAfter(Chance.Play.Range(0f, 0.4f), enemy, () => enemy.Plunge(place, depth: 10));
                break;
            case ObstacleType.Spike:
            case ObstacleType.Barrel when canHitEnemies:
                enemy.Die();
                break;
            case ObstacleType.Barrel:
                Log.Info("APPLY BARREL RETURNING...");
                break;
        }
    }

    private void PushEnemies()
    {
        var edge = pushingWallEnemiesDropPoint ?? Node;
        foreach (var (index, enemy) in EnemiesOn(pushingWallEnemies))
        {
            // Along the trap's own axis, so that it also works on a stretch that does not run along the world's z.
            var way = Node.Right * Vector3.Dot(edge.Position - enemy.Node.Position, Node.Right);
            KillAfter(index / PushedAtOnce * 0.1f, enemy, () =>
                enemy.Node.MoveTo(way, TrapActions.PushSeconds).Relative().OnComplete(() => enemy.DropOffRoad()));
        }
    }

    private void CrushEnemies()
    {
        foreach (var (index, enemy) in EnemiesOn(spikeWallEnemies))
            KillAfter((index / CrushedAtOnce + 1) * 0.08f, enemy, () => enemy.Node.LocalMoveX(0, TrapActions.DragSeconds));
    }

    private void KillAfter(float delay, EnemyBase enemy, Action moveBody)
    {
        enemy.agent.Enabled = false;
        After(delay, () =>
        {
            enemy.DieInTrap();
            moveBody();
        });
    }
}
