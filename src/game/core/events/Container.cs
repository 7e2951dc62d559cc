/*
 * Registers one EventBus under its own type; calling again while it is registered logs an error
 * and keeps the first.
 */
namespace StudioKorvid.EventSystem;

/// <summary>Fills the <see cref="ServiceLocator"/>.</summary>
public static class Container
{
    public static void Initialize() => ServiceLocator.Instance.Register(new EventBus());
}
