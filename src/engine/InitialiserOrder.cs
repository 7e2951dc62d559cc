using System.Reflection;

namespace Yearmarch.Engine;

/// <summary>Sorts types as a first start would initialise them: each after those whose statics its initialiser reads.</summary>
internal sealed class InitialiserOrder
{
    private const BindingFlags OwnMembers =
        BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<int, MemberInfo> membersByToken;
    private readonly HashSet<Type> waiting;
    private readonly List<Type> sorted = [];

    private InitialiserOrder(Type[] types, Assembly assembly)
    {
        waiting = [.. types];
        membersByToken = assembly.GetTypes()
            .SelectMany(type => type.GetMembers(OwnMembers))
            .ToDictionary(member => member.MetadataToken);
    }

    public static Type[] Of(Type[] types, Assembly assembly)
    {
        var order = new InitialiserOrder(types, assembly);
        foreach (var type in types)
            order.Place(type);
        return [.. order.sorted];
    }

    private void Place(Type type)
    {
        if (!waiting.Remove(type))
            return;

        if (type.TypeInitializer is { } initialiser)
            PlaceTypesReadBy(initialiser, []);
        sorted.Add(type);
    }

    private void PlaceTypesReadBy(MethodBase method, HashSet<MethodBase> visited)
    {
        if (!visited.Add(method))
            return;

        foreach (var member in MembersNamedIn(method))
        {
            if (member is MethodBase called)
                PlaceTypesReadBy(called, visited);
            else if (member.DeclaringType is { } owner)
                Place(owner);
        }
    }

    /// <summary>What the method calls and the statics that it reads, from the member tokens in its code.</summary>
    /// <remarks>Lambdas are not followed: a template's builder names half the game, and runs long after.</remarks>
    private IEnumerable<MemberInfo> MembersNamedIn(MethodBase method)
    {
        const byte Call = 0x28, CallVirtual = 0x6F, NewObject = 0x73, LoadStatic = 0x7E, LoadStaticAddress = 0x7F;

        byte[] code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (int i = 0; i + sizeof(int) < code.Length; i++)
        {
            if (code[i] is Call or CallVirtual or NewObject or LoadStatic or LoadStaticAddress
                && membersByToken.TryGetValue(BitConverter.ToInt32(code, i + 1), out var member))
                yield return member;
        }
    }
}
