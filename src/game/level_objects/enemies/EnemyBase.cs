using Game.Scripts.Behaviours.Characters;
using Game.Scripts.UI;
using Jop.Interfaces;
using Jop.ObjectPooling;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelGeneration.Objects;
using Yearmarch.Game.LevelGeneration.Pools;
using Yearmarch.Game.LevelObjects.Projectiles;

namespace Yearmarch.Game.LevelObjects.Enemies;

/// <summary>An enemy: shots wear it down, and it takes the first member that touches it along to the grave.</summary>
public abstract partial class EnemyBase(EnemyRig rig) : LevelObject,
    ILevelDataAppliedCallbackReceiver, ISpawnCallbackReceiver, IRecycleCallbackReceiver, IDamageable,
    IInteractableWithFriendlyCharacter
{
    public readonly ModelRenderer renderer = rig.Renderer;
    public readonly Animator animator = rig.Animator;
    public readonly BoxCollider enemyCollider = rig.Collider;
    public readonly NavigationAgent agent = rig.Agent;
    public readonly EnemyRange enemyRange = rig.Range;
    public readonly HealthBar healthBar = rig.HealthBar;
    public readonly ParticleEffect levelUpParticle = rig.LevelUp;
    public readonly ParticleEffect hitParticle = rig.Puff;
    public readonly ParticleEffect MoneyParticleSystem = rig.Money;

    public EnemyType enemyType;

    private readonly BlobShadow shadow = rig.Shadow;
    private PoolBase? _pool;
    private EnemyRun? _enemyRun;
    private EnemyContainer? container;
    private Vector3 originalScale;
    private bool wasSpawned;

    /// <summary>The key of its kind in the remote configuration.</summary>
    public abstract string type { get; }

    /// <summary>The pool that takes it back once it has sunk away. Without one it waits for the end of the level.</summary>
    protected virtual string? PoolKey => null;

    public virtual void OnSpawned()
    {
        wasSpawned = true;
        agent.Speed = navMeshSpeed;
        agent.Enabled = false;
        enemyCollider.Enabled = shadow.Enabled = true;
        isDead = IsDying = isFallingFromTrap = false;
        Node.LocalScale = originalScale;
        SetBodyMaterialLerpAmount(0);
        healthBar.Hide();
        ResetHealth(Difficulty);
        if (skinObjects.Count > 0)
            Enlist();
    }

    public virtual void OnDataApplied()
    {
        enemyRange.Initialize();
        _enemyRun?.Initialize();
    }

    public virtual void OnRecycle()
    {
        Node.KillTweens();
        StopRoutines();
        animator.ResetParameters();
        healthBar.Dispose();
        Unlist();
    }

    protected override void OnCreate()
    {
        agent.Speed = navMeshSpeed;
        agent.Enabled = false;
        originalScale = Node.LocalScale;
        templateHealth = hitPoints;
        _enemyRun = Node.GetInChildren<EnemyRun>(includeInactive: true);
        if (PoolKey is { } key)
            PoolManager.Instance.TryGetLevelObjectPool(key, out _pool);
    }

    protected override void OnStart()
    {
        if (!wasSpawned)
            ResetHealth(difficulty: 1);
    }

    protected override void OnDestroy()
    {
        StopRoutines();
        Unlist();
    }

    /// <summary>Joins the enemies that dress for the crowd's age, in what they are wearing by now.</summary>
    private void Enlist()
    {
        Unlist();
        var level = LevelGenerationManager.I;
        container = level.enemyContainer;
        container?.basicEnemyList.Add(this);
        WearSkin(level.enemySkinManager?.enemyAge ?? 0);
    }

    private void Unlist() => container?.basicEnemyList.Remove(this);
}
