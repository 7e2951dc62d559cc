namespace Game.Scripts.Behaviours;

/// <summary>Turns the animation events of a model into events that code can subscribe to.</summary>
public sealed class AnimationEventTriggering : Component
{
    public event Action? OnShootCompleted;

    public event Action? OnLand;

    /// <summary>Adds a relay beside the animator, and binds it to the animator's events.</summary>
    public static AnimationEventTriggering On(Animator animator)
    {
        var relay = animator.Node.Add(new AnimationEventTriggering());
        animator.On(nameof(OnShootAnimationCompleted), relay.OnShootAnimationCompleted);
        animator.On(nameof(OnLandingAnimationCompleted), relay.OnLandingAnimationCompleted);
        return relay;
    }

    public void OnShootAnimationCompleted() => OnShootCompleted?.Invoke();

    public void OnLandingAnimationCompleted() => OnLand?.Invoke();
}
