using System.Reflection;
using System.Runtime.CompilerServices;

namespace Yearmarch.Engine;

/// <summary>Gives an assembly fresh class-wide state, so that an application can be started again in the same process.</summary>
public static class ClassState
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Assembly, Lazy<Type[]>> StatefulTypes = [];

    /// <summary>
    /// Clears every static field and runs each type's initialiser again. The types are found by reflection, so a new
    /// field needs no registration. The first call for an assembly has nothing to undo.
    /// </summary>
    public static unsafe void Reset(Assembly assembly)
    {
        if (StatefulTypes.TryAdd(assembly, new Lazy<Type[]>(() => InitialiserOrder.Of(FindStatefulTypes(assembly), assembly))))
            return;

        var types = StatefulTypes[assembly].Value;
        foreach (var type in types)
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);

        foreach (var field in types.SelectMany(type => type.GetFields(OwnStatics)))
        {
            if (field is { IsLiteral: false, IsInitOnly: false })
                field.SetValue(null, null);
        }

        // Reflection refuses to run an initialiser twice; its address can still be called.
        foreach (var initialiser in types.Select(type => type.TypeInitializer).OfType<ConstructorInfo>())
            ((delegate*<void>)initialiser.MethodHandle.GetFunctionPointer())();
    }

    private static Type[] FindStatefulTypes(Assembly assembly)
    {
        // A generic type has one set of statics for each closed form; those are the bases of the assembly's own types.
        var types = assembly.GetTypes().SelectMany(SelfAndBases).Distinct()
            .Where(type => type.Assembly == assembly && !type.Name.StartsWith('<') && type.DeclaringType?.Name[0] != '<')
            .Where(type => type.GetFields(OwnStatics).Any(field => !field.IsLiteral))
            .ToList();
        var closed = types.Where(type => !type.ContainsGenericParameters).ToArray();
        var escaping = types.Find(type => type is { IsGenericTypeDefinition: true } and not { IsAbstract: true, IsSealed: false }
            && !closed.Any(other => other.IsGenericType && other.GetGenericTypeDefinition() == type));
        return escaping is null
            ? closed
            : throw new InvalidOperationException($"The static fields of {escaping} cannot be reset: keep them in a plain type.");
    }

    private static IEnumerable<Type> SelfAndBases(Type type)
    {
        for (var next = type; next is not null; next = next.BaseType)
            yield return next;
    }
}
