using Yearmarch.Game.Core.Singletons;

namespace Tessmark.Core;

/// <summary>A manager that exists once. One that the accessor has to create always outlives scenes.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static readonly SingletonSlot<T> Slot = new(createdOneSurvives: true);

    /// <summary>The instance in the scene, created if there is none.</summary>
    public static T I => Slot.Instance;

    /// <summary>Forgets the cached instance.</summary>
    public static void Init() => Slot.Cached = null;

    public static void SetInstance(T instance) => Slot.Cached = instance;
}
