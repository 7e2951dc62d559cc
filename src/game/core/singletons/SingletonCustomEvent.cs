namespace Yearmarch.Game.Core.Singletons;

/// <summary>A manager that registers the first live instance and is never created on demand.</summary>
public abstract class SingletonCustomEvent<T> : Component
    where T : SingletonCustomEvent<T>
{
    public static T? Instance { get => field is { IsAlive: true } ? field : null; private set; }

    protected override void OnCreate() => Instance ??= (T)this;
}
