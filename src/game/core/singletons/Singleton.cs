using Yearmarch.Game.Core.Singletons;

namespace utility.singleton;

/// <summary>A manager that exists once. One that the accessor has to create outlives scenes, unless it is scene-bound.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static readonly SingletonSlot<T> Slot = new(!typeof(T).IsDefined(typeof(SceneBoundAttribute), inherit: false));

    /// <summary>The instance in the scene, created if there is none.</summary>
    public static T I => Slot.Instance;

    /// <summary>Forgets the cached instance.</summary>
    public static void Init() => Slot.Cached = null;
}
