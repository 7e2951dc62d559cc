using Managers;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.LevelObjects.Enemies;

public abstract partial class EnemyBase
{
    private const float FallbackHealth = 10;

    /// <summary>The most that a kind may start with. Growth stops there, so that health stays finite and shots tell.</summary>
    private const float MostHealth = 1_000_000;

    /// <summary>A template's value is a boss's health, and that of the others while no remote record names theirs.</summary>
    public float hitPoints;

    public float hitPointsMax;

    private float templateHealth;

    protected EnemyConfig? Config => RemoteConfigData.EnemyConfigs.configDictionary.GetValueOrDefault(type);

    private static float Difficulty => LevelManager.CurrentLevelDynamicDifficulty;

    public void SetHealth(float hp) => hitPoints = hitPointsMax = hp;

    public float GetEnemyHealth()
    {
        if (RemoteConfigData.EnemyConfigs.isEnabled)
            return GetEnemyHealthNew();

        return Held(GetEnemyBaseHealth(enemyType) * (enemyType == EnemyType.Boss ? 1 : RemoteConfigData.EnemyHealthMultiplier));
    }

    public float GetEnemyBaseHealth(EnemyType enemyType) => (RemoteConfigData.I.enemyOptions, enemyType) switch
    {
        (null, _) => templateHealth,
        (var options, EnemyType.BasicArmored) => options.basicArmoredEnemyBaseHealth,
        (var options, EnemyType.Big) => options.bigEnemyBaseHealth,
        (var options, EnemyType.Rare) => options.rareEnemyBaseHealth,
        (var options, _) => options.basicEnemyBaseHealth,
    };

    /// <summary>Its kind's health at level 1, grown with every level since.</summary>
    public virtual float GetEnemyHealthNew()
    {
        var config = Config ?? RemoteConfigData.EnemyConfigs.configDictionary.GetValueOrDefault(EnemyTypes.Basic);
        return Grown(config?.baseHealth ?? FallbackHealth, config);
    }

    public void Hit()
    {
        if (!IsDying)
            TakeDamage();
    }

    /// <summary>Takes one shot's worth of the crowd's damage.</summary>
    public virtual void TakeDamage()
    {
        if (IsDown)
            return;

        float damage = Spawner.I.GetPlayerDamage();
        hitPoints -= damage;
        DamageNumber.Show(damage, healthBar.Node.Position);
        ShowImpact();
        if (hitPoints <= 0)
        {
            Die();
            return;
        }

        FlashBody();
        if (!RemoteConfigData.HealthBarEnabled)
            return;

        healthBar.Initialize();
        healthBar.Damage(hitPoints / hitPointsMax);
    }

    /// <summary>
    /// Applies one step of growth for each level after the first; past the end of the list the last repeats. Growth takes
    /// no health past the most a kind may start with, or past where it started if that was more, on either side of 0.
    /// </summary>
    protected static float Grown(float health, EnemyConfig? config)
    {
        if (config?.healthIncrementalPercentages is not { Count: > 0 } steps)
            return health;

        int level = LevelManager.SavedLevelCount;
        float most = MathF.Max(MathF.Abs(health), MostHealth);
        for (int step = 0; step < level - 1; step++)
            health = Math.Clamp(health * (1 + steps[Math.Min(step, steps.Count - 1)]), -most, most);

        return health;
    }

    protected virtual void ResetHealth(float difficulty) =>
        SetHealth(enemyType == EnemyType.Boss ? hitPoints : Held(GetEnemyHealth() * difficulty));

    /// <summary>
    /// Health that a real cannot hold would stay infinite under every shot, and a growth of -1 would then make it not a number.
    /// </summary>
    private static float Held(float health) => Math.Clamp(health, -float.MaxValue, float.MaxValue);

    /// <summary>The spark and the sound of a shot that has landed.</summary>
    protected void ShowImpact()
    {
        var chest = enemyCollider.Center + Vector3.Forward * enemyCollider.Size.Z / 2;
        Effect.Named("spark").Play(Node.ToWorld(chest), 0.5f, Color.White);
        if (BodyManager.I.GetCurrentWeaponSO() is { } weapon)
            SoundManager.onHit?.Invoke(weapon.soundType);
    }
}
