/*
 * Runs the attack cycle of enemies that strike from afar. EnemyShoot calls StartSpellCasting once
 * the crowd is in its zone; SetCasting then switches flag, pose, warning and routine together, and
 * the routine calls the subclass's CastSpell at each beat. It ends when HasTarget turns false or
 * StopRoutines runs.
 */
using Game.Scripts.Behaviours;
using StudioKorvid.Coroutines;
using Yearmarch.Game.Run.Crowd;

namespace Yearmarch.Game.LevelObjects.Enemies;

/// <summary>What the mage and the shooter share: from the moment the crowd is in range, they attack at a steady beat.</summary>
public abstract class RangedEnemy(EnemyRig rig) : EnemyBase(rig), ISpellCaster
{
    /// <summary>Shown for as long as it attacks.</summary>
    public required Node warning;

    private EnemyShoot? _enemyShoot;

    public bool IsCasting { get; set; }

    public override string type => EnemyTypes.Rare;

    protected abstract string CastingKey { get; }

    /// <summary>The animator's bool for the pose of the attack.</summary>
    protected abstract string CastingPose { get; }

    protected abstract float SecondsBetweenCasts { get; }

    protected virtual bool HasTarget => true;

    /// <summary>
    /// Positive with the crowd ahead, 0 when level, negative once it has passed: 5 ahead gives 5, 5
    /// behind gives -5.
    /// </summary>
    protected bool FacesCrowd => Vector3.Dot(Node.Forward, Spawner.I.Node.Position - Node.Position) >= 0;

    public override void OnSpawned()
    {
        base.OnSpawned();
        _enemyShoot?.Initialize();
    }

    public void StartSpellCasting() => SetCasting(!IsDown);

    public void StopSpellCasting() => SetCasting(false);

    public abstract void CastSpell();

    public IEnumerator<Wait> SpellCastingRoutine()
    {
        while (IsCasting)
        {
            // Waiting first puts the first attack one beat after the warning appears.
            yield return Wait.Seconds(SecondsBetweenCasts);
            if (!HasTarget)
                StopSpellCasting();
            else if (Node.IsActive)
                CastSpell();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _enemyShoot = Node.GetInChildren<EnemyShoot>(includeInactive: true);
    }

    protected override void StopRoutines()
    {
        base.StopRoutines();
        StopSpellCasting();
    }

    private void SetCasting(bool casts)
    {
        if (IsCasting == casts)
            return;

        // The flag must be set before the routine starts, since its loop ends as soon as it finds
        // IsCasting false.
        IsCasting = casts;
        animator.SetBool(CastingPose, casts);
        warning.SetActive(casts);
        CoroutineController.ToggleRoutine(casts, CastingKey, SpellCastingRoutine());
    }
}
