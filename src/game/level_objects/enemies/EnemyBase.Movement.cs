using StudioKorvid.Coroutines;
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.Run.Crowd;
using Islands = MetaProgression.MetaProgression;

namespace Yearmarch.Game.LevelObjects.Enemies;

public abstract partial class EnemyBase
{
    /// <summary>It runs straight ahead once the crowd is near.</summary>
    public bool isRunning;

    /// <summary>The distance of one physics step of a straight run.</summary>
    public float runSpeed = 0.2f;

    /// <summary>The speed of a chase, in units a second.</summary>
    public float navMeshSpeed = 2;

    /// <summary>One key for the run and both chases, so that each ends the other.</summary>
    protected string runRoutineKey => field ??= $"RunRoutine_{Id}";

    public virtual void StartRunning()
    {
        if (!isRunning || IsDown)
            return;

        ToggleRunAnimation(true);
        CoroutineController.ToggleRoutine(true, runRoutineKey, MoveRoutine());
    }

    public void StopEnemy()
    {
        CoroutineController.StopCoroutine(runRoutineKey);
        agent.Enabled = false;
        ToggleRunAnimation(false);
    }

    /// <summary>Goes for a soldier of the island battle, and for the next when that one has fallen.</summary>
    public void StartMetaAttackMovement(Node targetTr)
    {
        ToggleRunAnimation(true);
        Pursue(MetaAttackChaseRoutine(targetTr));
    }

    public virtual void ToggleRunAnimation(bool state)
    {
        if (animator.HasParameter("IsRunning"))
            animator.SetBool("IsRunning", state);
        else
            animator.SetTrigger(state ? "Run" : "Idle");
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Tag == Tags.EnemyFinish)
            Pursue(ChaseRoutine());
    }

    /// <summary>Keyed routines outlive their owner, so a kind that starts its own stops them here too.</summary>
    protected virtual void StopRoutines() => CoroutineController.StopCoroutine(runRoutineKey);

    protected IEnumerator<Wait> MoveRoutine(float pace = 1)
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            Node.Position += Node.Forward * (runSpeed * pace);
        }
    }

    protected IEnumerator<Wait> ChaseRoutine()
    {
        while (Node.IsActive)
        {
            if (Spawner.I.activeObjects is [var first, ..] && agent.IsOnArea)
                agent.SetDestination(first.Node.Position);

            yield return Wait.PhysicsStep;
        }
    }

    private IEnumerator<Wait> MetaAttackChaseRoutine(Node target)
    {
        while (Node.IsActive && Islands.I.metaAttackShootManager.SpawnedPlayers is [var first, ..] soldiers)
        {
            if (!soldiers.Contains(target))
                target = first;
            else if (agent.IsOnArea)
                agent.SetDestination(target.Position);

            yield return Wait.Seconds(1);
        }
    }

    private void Pursue(IEnumerator<Wait> chase)
    {
        CoroutineController.StopCoroutine(runRoutineKey);
        agent.Enabled = true;
        CoroutineController.StartCoroutine(runRoutineKey, chase);
    }
}
