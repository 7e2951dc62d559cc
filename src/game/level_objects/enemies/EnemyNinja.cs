/*
 * Adds to the common enemy a chase that EnemyChase sets off through StartChase, and that
 * StopRoutines ends under the same per-enemy key.
 */
using StudioKorvid.Coroutines;

namespace Yearmarch.Game.LevelObjects.Enemies;

/// <summary>Dashes at the crowd, and follows it wherever it steers.</summary>
public sealed class EnemyNinja(EnemyRig rig) : EnemyBase(rig)
{
    private const float ChaseSpeed = 10;

    private EnemyChase? _enemyChase;

    public override string type => EnemyTypes.Rare;

    private string ChaseKey => $"enemy_ninja_chase_routine_{Id}";

    public override void OnSpawned()
    {
        base.OnSpawned();
        // The template hangs this zone in switched off, so the search must include inactive nodes;
        // Initialize then switches it on again at each spawn.
        _enemyChase ??= Node.GetInChildren<EnemyChase>(includeInactive: true);
        _enemyChase?.Initialize();
    }

    public void StartChase()
    {
        if (IsDown)
            return;

        agent.Enabled = true;
        agent.Speed = ChaseSpeed;
        CoroutineController.ToggleRoutine(true, ChaseKey, ChaseRoutine());
        ToggleRunAnimation(true);
    }

    protected override void StopRoutines()
    {
        base.StopRoutines();
        CoroutineController.StopCoroutine(ChaseKey);
    }
}
