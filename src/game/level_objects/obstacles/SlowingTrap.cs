/*
 * Holds the open-once, shut-once course of a trap whose moving parts a subclass supplies through
 * MoveParts. Opening slows the crowd and turns on the collider; from then on a member's touch
 * closes the trap, and a standing enemy's touch hands it to Catch, which drags it in and then
 * kills it.
 */
using Game.Scripts.Behaviours.Characters;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>A trap that slows the crowd while it is open, and drags the enemies that touch it to its middle.</summary>
public abstract class SlowingTrap : ObstacleBase, IObstacleActivate
{
    /// <summary>Off until the trap opens.</summary>
    public required Collider obstacleCollider;

    /// <summary>
    /// A subclass has to set this, as the default 0 would be passed on as the crowd's speed.
    /// </summary>
    public int slowedForwardSpeed;
    public bool isActivated, isDeactivated;
    public required Cue opening, closing;

    public void ActivateObstacle()
    {
        if (isActivated)
            return;

        isActivated = true;
        TrapActions.SlowCrowd(slowedForwardSpeed);
        opening.Play();
        MoveParts(open: true);
        obstacleCollider.Enabled = true;
    }

    protected abstract void MoveParts(bool open);

    protected override void OnCreate() => obstacleCollider.Enabled = false;

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Get<FriendlyCharacter>() is not null)
            Close();
        else if (other.Node.Get<EnemyBase>() is { IsStanding: true } enemy)
            Catch(enemy);
    }

    private void Close()
    {
        // Ahead of the guard, so each touch by a member restores the running speed, even when the
        // trap is already shut.
        TrapActions.ReleaseCrowd();
        if (isDeactivated)
            return;

        isDeactivated = true;
        opening.particles?.Stop();
        closing.Play();
        MoveParts(open: false);
    }

    private void Catch(EnemyBase enemy)
    {
        enemy.StopEnemy();
        enemy.Enabled = false;
        // The trap becomes the parent so that local x 0 means its own centre line, wherever the
        // road runs.
        enemy.Node.SetParent(Node);
        enemy.Node.LocalMoveX(0, TrapActions.DragSeconds).OnComplete(() => enemy.DieInTrap());
    }
}
