using Game.Scripts.Behaviours.Characters;
using StudioKorvid.Coroutines;
using Yearmarch.Game.Run.Crowd;

namespace Yearmarch.Game.LevelObjects.Enemies;

/// <summary>A walking money box: every shot that it is fed pays out, and it survives the members that run into it.</summary>
public sealed class FeedableRobotEnemy(EnemyRig rig) : EnemyBase(rig)
{
    private const string DeathAnimKey = "DeathAnim";
    private const string RunAnimKey = "RunAnim";
    private const string HitAnimKey = "HitAnim";
    private const string IdleAnimKey = "IdleAnim";

    public required WorldText healthText;
    public required List<ModelRenderer> rendererList;
    public required Material normalMat, deathMat;

    /// <summary>What it pays in all, spread over the hits that kill it.</summary>
    public int totalMoneyAmount;

    /// <summary>How many hits it takes at level 1.</summary>
    public float health;

    /// <summary>
    /// The seconds that <see cref="StartRunningWithDelay"/> waits before it starts the run. The hit animation calls that as
    /// it recovers, so this is the pause before a robot that backed away from a hit comes on again.
    /// </summary>
    public float runDelay;

    private Routine? delayedRun;

    public override string type => EnemyTypes.Feedable;

    private string StepBackKey => field ??= $"StepBackRoutine_{Id}";

    public override float GetEnemyHealthNew() => Grown(health * Spawner.I.GetPlayerDamage(), Config);

    public override void OnDataApplied()
    {
        base.OnDataApplied();
        animator.Play(IdleAnimKey);
        ResetHealth(difficulty: 1);
    }

    public override void OnRecycle()
    {
        SetHealth(0);
        ChangeMaterial(normalMat);
        base.OnRecycle();
    }

    public override void TakeDamage()
    {
        if (IsDying)
            return;

        float damage = Spawner.I.GetPlayerDamage();
        hitPoints -= damage;
        SetHealthText(hitPoints);
        ShowImpact();
        GiveMoney((int)(damage * totalMoneyAmount / hitPointsMax));
        if (hitPoints <= 0)
            Die();
        else
            Recoil();
    }

    public override void Die()
    {
        if (IsDying)
            return;

        LeavePlay();
        ChangeMaterial(deathMat);
        healthText.Node.SetActive(false);
        animator.Play(DeathAnimKey);
        Sink(delay: 0.2f, seconds: 1);
    }

    public override void OnInteractWith(FriendlyCharacter friendlyCharacter)
    {
        if (!IsDying)
            friendlyCharacter.Die();
    }

    public override void StartRunning()
    {
        CoroutineController.StopCoroutine(StepBackKey);
        base.StartRunning();
    }

    public override void ToggleRunAnimation(bool state) => animator.Play(state ? RunAnimKey : IdleAnimKey);

    public void StartRunningWithDelay()
    {
        delayedRun?.Stop();
        delayedRun = After(runDelay, StartRunning);
    }

    public void SetHealthText(float health) => healthText.SetNumber((int)health);

    public void ChangeMaterial(Material mat)
    {
        foreach (var part in rendererList)
            part.Material = mat;
    }

    public void GiveMoney(int moneyDropAmount)
    {
        if (Config is { shouldDropMoneyCollectible: true })
            DropMoney(moneyDropAmount, randomized: true);
        else
            PayAtOnce(moneyDropAmount);
    }

    public IEnumerator<Wait> StepBackRoutine() => MoveRoutine(pace: -2);

    /// <summary>Its health is counted in hits, so neither the difficulty nor the older health rule has a say.</summary>
    protected override void ResetHealth(float difficulty)
    {
        SetHealth(MathF.Max(1, MathF.Ceiling(GetEnemyHealthNew())));
        SetHealthText(hitPoints);
    }

    protected override void StopRoutines()
    {
        base.StopRoutines();
        CoroutineController.StopCoroutine(StepBackKey);
    }

    private void Recoil()
    {
        animator.Play(HitAnimKey);
        if (!CoroutineController.IsCoroutineRunning(runRoutineKey))
            return;

        CoroutineController.StopCoroutine(runRoutineKey);
        CoroutineController.StartCoroutine(StepBackKey, StepBackRoutine());
    }
}
