/*
 * Reflects over a component type the first time one is constructed, then serves its cached flags
 * to later instances.
 */
using System.Reflection;

namespace Yearmarch.Engine.Scenes;

/// <summary>Knows which callbacks each kind of component overrides, so that the others cost nothing.</summary>
internal static class CallbackTable
{
    private static readonly Dictionary<Type, Callbacks> Known = [];

    public static Callbacks Of(Type type)
    {
        if (!Known.TryGetValue(type, out var callbacks))
            Known[type] = callbacks = Find(type);
        return callbacks;
    }

    /// <summary>
    /// A flag's name must match its method: ContactStay looks for OnContactStay, and None, finding
    /// no OnNone, adds nothing.
    /// </summary>
    private static Callbacks Find(Type type) => Enum.GetValues<Callbacks>()
        .Where(callback => type.GetMember($"On{callback}", MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.DeclaringType != typeof(Component)))
        .Aggregate(Callbacks.None, (all, callback) => all | callback);
}
