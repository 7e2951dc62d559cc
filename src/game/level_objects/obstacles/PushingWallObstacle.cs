/*
 * Collects the enemies standing in the wall's path until the trap is set off, then times their
 * deaths to the wall's passage. Before activation the contact handlers keep pushingWallEnemies in
 * step with who is on the floor. ActivateObstacle freezes that list, schedules a Grip for each
 * enemy and starts the wall; when the wall arrives, DropEnemies lets the bodies go. OnRecycle
 * empties the list for the next use.
 */
using Game.Scripts.Behaviours.Characters;
using Jop.Interfaces;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>A wall that sweeps the enemies before it off the road.</summary>
public sealed class PushingWallObstacle : ObstacleBase, IObstacleActivate, IRecycleCallbackReceiver
{
    /// <summary>The wall takes hold of an enemy this long before it would reach its middle.</summary>
    private const float GripLead = 0.1f;

    public readonly List<EnemyBase> pushingWallEnemies = [];
    public required Node pushingWall;
    public required Collider obstacleCollider;

    /// <summary>The floor that the wall sweeps; it watches for enemies until then.</summary>
    public required BoxCollider _boundryBoxCollider;

    public float _wallAnimationDuration = TrapActions.PushSeconds;
    public float _wallAnimationEndValue = -TrapActions.PushReach;
    public bool isActivated, isDeactivated;
    public required Cue opening;

    public void ActivateObstacle()
    {
        if (isActivated)
            return;

        // Must come before the colliders change and the list is walked: from here on the contact
        // handlers neither add nor remove, so Grip and DropEnemies deal with the same enemies.
        isActivated = true;
        pushingWallEnemies.RemoveAll(enemy => !enemy.IsStanding);
        // The wall crosses from one side to the mirrored point, hence twice the end value: 2 * 5.6
        // / 0.8 = 14 units a second. An enemy 5.6 away is gripped after 5.6 / 14 - 0.1 = 0.3
        // seconds.
        float speed = 2 * MathF.Abs(_wallAnimationEndValue) / _wallAnimationDuration;
        foreach (var enemy in pushingWallEnemies)
        {
            enemy.StopEnemy();
            float distance = MathF.Abs(Vector3.Dot(enemy.Node.Position - pushingWall.Position, Node.Right));
            After(distance / speed - GripLead, () => Grip(enemy));
        }

        opening.Play();
        _boundryBoxCollider.Enabled = false;
        // Linear, because the grip times above assume a constant speed.
        pushingWall.LocalMoveX(_wallAnimationEndValue, _wallAnimationDuration).Eased(Ease.Linear).OnComplete(DropEnemies);
        obstacleCollider.Enabled = true;
    }

    public void OnRecycle() => pushingWallEnemies.Clear();

    protected override void OnCreate() => obstacleCollider.Enabled = false;

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Get<FriendlyCharacter>() is not null)
        {
            TrapActions.ReleaseCrowd();
            isDeactivated = true;
        }
        else if (!isActivated && other.Node.Get<EnemyBase>() is { } enemy)
        {
            pushingWallEnemies.Add(enemy);
        }
    }

    protected override void OnContactExit(Collider other)
    {
        if (!isActivated && other.Node.Get<EnemyBase>() is { } enemy)
            pushingWallEnemies.Remove(enemy);
    }

    private void Grip(EnemyBase enemy)
    {
        // As a child of the wall the body is carried along by it, with no movement of its own.
        enemy.Node.SetParent(pushingWall);
        enemy.DieInTrap();
    }

    private void DropEnemies()
    {
        foreach (var enemy in pushingWallEnemies)
        {
            // Taken off the wall first, so that the fall no longer depends on the wall's node.
            enemy.Node.SetParent(Node.Parent);
            enemy.DropOffRoad();
        }
    }
}
