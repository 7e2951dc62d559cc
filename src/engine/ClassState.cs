using System.Reflection;
using System.Runtime.CompilerServices;

namespace Yearmarch.Engine;

/// <summary>Gives an assembly fresh class-wide state, so that an application can be started again in the same process.</summary>
public static class ClassState
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Assembly, Type[]> StatefulTypes = [];

    /// <summary>
    /// Clears every static field and runs each type's initialiser again. The types are found by reflection, so a new
    /// field needs no registration. The first call for an assembly has nothing to undo.
    /// </summary>
    public static void Reset(Assembly assembly)
    {
        if (!StatefulTypes.TryGetValue(assembly, out var types))
        {
            StatefulTypes[assembly] = [];
            return;
        }

        if (types.Length == 0)
            StatefulTypes[assembly] = types = FindStatefulTypes(assembly);

        var done = new HashSet<Type>();
        foreach (var type in types)
            Reset(type, types, done);
    }

    private static unsafe void Reset(Type type, Type[] stateful, HashSet<Type> done)
    {
        if (!done.Add(type))
            return;

        RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        foreach (var field in type.GetFields(OwnStatics).Where(field => field is { IsLiteral: false, IsInitOnly: false }))
            field.SetValue(null, null);

        if (type.TypeInitializer is not { } initialiser)
            return;

        // As at a first start, a table that gathers other types' values must see their new ones.
        foreach (var other in TypesUsedBy(initialiser).Intersect(stateful))
            Reset(other, stateful, done);

        // Reflection refuses to run an initialiser twice; its address can still be called.
        ((delegate*<void>)initialiser.MethodHandle.GetFunctionPointer())();
    }

    /// <summary>The types whose fields or methods the initialiser names, read from the member tokens in its code.</summary>
    private static IEnumerable<Type> TypesUsedBy(ConstructorInfo initialiser)
    {
        const byte Call = 0x28, LoadStatic = 0x7E, FieldTable = 0x04, MethodTable = 0x06;
        byte[] code = initialiser.GetMethodBody()?.GetILAsByteArray() ?? [];
        var members = MembersByToken.GetValue(initialiser.Module, IndexStaticMembers);
        for (int i = 0; i + 4 < code.Length; i++)
        {
            if ((code[i], code[i + 4]) is (Call, MethodTable) or (LoadStatic, FieldTable)
                && members.TryGetValue(BitConverter.ToInt32(code, i + 1), out var owner))
                yield return owner;
        }
    }

    private static ConditionalWeakTable<Module, Dictionary<int, Type>> MembersByToken { get; } = [];

    private static Dictionary<int, Type> IndexStaticMembers(Module module) => module.GetTypes()
        .SelectMany(type => type.GetMembers(OwnStatics).Select(member => (member.MetadataToken, type)))
        .ToDictionary();

    private static Type[] FindStatefulTypes(Assembly assembly)
    {
        // A generic type has one set of statics for each closed form; those are the bases of the assembly's own types.
        var types = assembly.GetTypes().SelectMany(SelfAndBases).Distinct()
            .Where(type => type.Assembly == assembly && !type.Name.StartsWith('<') && type.DeclaringType?.Name[0] != '<')
            .Where(type => type.GetFields(OwnStatics).Any(field => !field.IsLiteral))
            .ToList();
        var closed = types.Where(type => !type.ContainsGenericParameters).ToArray();
        var escaping = types.Find(type => type.IsGenericTypeDefinition && !type.IsAbstract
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
