using Jop.Interfaces;
using Jop.ObjectPooling;
using Yearmarch.Game.LevelGeneration.Objects;
using Yearmarch.Game.LevelGeneration.Pools;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Crowd;

namespace Game.Scripts.Behaviours.Characters;

/// <summary>A pooled figure that runs, dies and goes back to its pool.</summary>
public abstract class BaseCharacterBehaviour(BodyRig rig) : LevelObjectBase, ISpawnCallbackReceiver, IRecycleCallbackReceiver
{
    protected const float CorpseSeconds = 1;

    private const float ShadowRadius = 0.6f;
    private const float FallSeconds = 3;
    private static readonly Vector3 FallOffset = new(0, -10, 4);

    public readonly StickMan _stickMan = rig.StickMan;
    public readonly Animator _animator = rig.Animator;
    public readonly ModelRenderer renderer = rig.Renderer;
    public readonly CrowdBody _rigidbody = rig.StickMan.rb;
    public readonly CapsuleCollider capsuleCollider = rig.StickMan.rb.Capsule;
    public readonly ParticleEffect levelUpParticle = rig.LevelUp;
    public readonly Effect dieParticle = Effect.Named("puff");

    /// <summary>The look shown now; empty until the first change of body.</summary>
    public BodyModel? activeType;

    /// <summary>Set from the moment of death until the member is back in its pool.</summary>
    public bool isDead;

    private readonly BlobShadow shadow = rig.Shadow;
    private PoolBase? _pool;

    protected abstract string PoolKey { get; }

    public virtual void OnSpawned()
    {
    }

    public virtual void OnRecycle()
    {
        isDead = false;
        capsuleCollider.Enabled = true;
        Node.KillTweens();
        levelUpParticle.Stop();
        _animator.SetBool("Victory", false);
        StopRunning();
    }

    public abstract void ChangeBody(YearManager.Age age);

    public abstract void Die();

    public virtual void StartRunning() => _animator.SetBool("IsRunning", true);

    public virtual void StopRunning() => _animator.SetBool("IsRunning", false);

    /// <summary>Dies and drops off the road.</summary>
    public virtual void Fall()
    {
        if (isDead)
            return;

        Die();
        Node.MoveTo(Node.Position + FallOffset, FallSeconds);
    }

    /// <summary>Changes how large the member is drawn, and nothing that it touches.</summary>
    public void SetFigureScale(float scale)
    {
        renderer.Scale = levelUpParticle.Scale = scale;
        shadow.Radius = ShadowRadius * scale;
    }

    public void ReturnToPool() => _pool?.Recycle(this);

    /// <summary>Takes the member out of all contacts and out of the pull of the formation.</summary>
    public void LeavePlay()
    {
        capsuleCollider.Enabled = false;
        _stickMan.isDead = true;
    }

    protected override void OnCreate() => PoolManager.Instance.TryGetPool(PoolKey, out _pool);

    // The wait runs on the member itself, so an earlier recycle cancels it and it cannot strike the member's next life.
    protected void ReturnToPoolAfter(Wait wait) => StartRoutine(Then(wait, ReturnToPool));

    protected static IEnumerator<Wait> Then(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
