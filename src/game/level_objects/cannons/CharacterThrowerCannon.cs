/*
 * Paces its throws by the shooting animation, not by a timer. InvokeBehaviour starts a routine
 * that sets the count and turns on IsShooting. Each shoot event then comes through the relay to
 * OnShootCompleted, which throws one character and lowers the count; at zero the routine stops the
 * shooting and triggers Disappear.
 */
using Jop.Interfaces;
using StudioKorvid.Coroutines;
using Yearmarch.Game.LevelGeneration.Objects;
using Yearmarch.Game.LevelGeneration.Pools;
using Yearmarch.Game.Run.Sound;

namespace Game.Scripts.Behaviours;

/// <summary>Once a button or a trigger sets it off, throws a few characters onto the road ahead of it, and vanishes.</summary>
public abstract class CharacterThrowerCannon(Animator animator, Cue muzzle)
    : LevelObjectBase, IButtonInteractable, IRecycleCallbackReceiver
{
    private const float Reach = 20;
    private const float Scatter = 0.75f;

    /// <summary>How many it throws.</summary>
    public int friendCount = 3;

    private readonly Node _pivot = muzzle.Node;
    private readonly Animator _animator = animator;
    private readonly AnimationEventTriggering _animationEventTriggering = AnimationEventTriggering.On(animator);
    private int _remainingFriendCount;

    /// <summary>The pool of what it throws.</summary>
    protected abstract string PoolKey { get; }

    /// <summary>
    /// The Id gives each cannon its own key, so stopping one leaves the others' routines running.
    /// </summary>
    private string RoutineKey => $"FriendThrowerCannon_ThrowRoutine_{Id}";

    public virtual void OnButtonClicked() => InvokeBehaviour();

    public override void InvokeBehaviour()
    {
        base.InvokeBehaviour();
        CoroutineController.ToggleRoutine(true, RoutineKey, ThrowingRoutine());
    }

    public void OnRecycle()
    {
        // Stopped before the count is cleared, since a count of 0 is what the routine waits for
        // before it plays Disappear.
        CoroutineController.StopCoroutine(RoutineKey);
        _remainingFriendCount = 0;
        _animator.ResetParameters();
    }

    /// <summary>
    /// Bound once for the cannon's life, not at each spawn, so reuse from the pool adds no second
    /// handler.
    /// </summary>
    protected override void OnCreate() => _animationEventTriggering.OnShootCompleted += OnShootCompleted;

    protected override void OnDestroy()
    {
        CoroutineController.StopCoroutine(RoutineKey);
        _animationEventTriggering.OnShootCompleted -= OnShootCompleted;
    }

    private IEnumerator<Wait> ThrowingRoutine()
    {
        _remainingFriendCount = friendCount;
        _animator.SetBool("IsShooting", true);
        yield return Wait.Until(() => _remainingFriendCount <= 0);

        _animator.SetBool("IsShooting", false);
        _animator.SetTrigger("Disappear");
    }

    private void OnShootCompleted()
    {
        // The animation can send another event before the routine turns IsShooting off.
        if (_remainingFriendCount <= 0)
            return;

        FireFriend();
        // Counted even when FireFriend found nothing to throw, so the routine cannot wait forever.
        _remainingFriendCount--;
    }

    private void FireFriend()
    {
        muzzle.Play();
        PoolManager.Instance.TryGetLevelObjectPool(PoolKey, out var pool);
        if (pool?.SpawnObject() is not LevelObjectBase thrown)
            return;

        // Made a sibling of the cannon, so that it stays on the road when the cannon vanishes.
        thrown.Node.SetParent(Node.Parent);
        (thrown.Node.Position, thrown.Node.Rotation) = (_pivot.Position, Node.Rotation);
        // Up to 0.75 to either side on each ground axis, so that the thrown do not all land on one
        // spot.
        var miss = new Vector3(Chance.Play.Range(-1f, 1f), 0, Chance.Play.Range(-1f, 1f)) * Scatter;
        thrown.Node.Get<ICanBeThrown>()?.Fly(Node.Position + Node.Forward * Reach + miss);
    }
}
