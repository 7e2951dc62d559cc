using utility.singleton;

namespace Managers;

/// <summary>A singleton manager with a state, which hears of every scene load while it is enabled.</summary>
public abstract class ManagerBase<T, StateType> : Singleton<T>
    where T : ManagerBase<T, StateType>
    where StateType : struct, Enum
{
    public delegate void OnStateChangeHandler();

    /// <summary>Raised at every <see cref="SetState"/>, also when the state stays the same.</summary>
    public event OnStateChangeHandler? OnStateChange;

    public StateType state { get; protected set; }

    public virtual void SetState(StateType newState)
    {
        state = newState;
        OnStateChange?.Invoke();
    }

    protected virtual void OnSceneLoaded(SceneDefinition scene) { }

    protected override void OnEnable() => Scene.Loaded += OnSceneLoaded;

    protected override void OnDisable() => Scene.Loaded -= OnSceneLoaded;
}
