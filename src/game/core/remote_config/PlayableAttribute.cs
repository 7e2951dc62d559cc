using System.Reflection;

namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>
/// The bound of a remote number past which it would crash, hang, overflow or eat memory where it is used. A number that
/// declares none is read at any value that its type holds, a real at any finite one. On a list, a vector or a text it
/// holds for each number in it; a text that declares none is left to its reader.
/// </summary>
/// <param name="harm">What a number past the bound would do where it is used.</param>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class PlayableAttribute(double least, double most, string harm) : Attribute
{
    private const string NoHarm = "none: no value of its type does harm";

    private static readonly PlayableAttribute AnyWhole = new(int.MinValue, int.MaxValue, NoHarm);
    private static readonly PlayableAttribute AnyFinite = new(float.MinValue, float.MaxValue, NoHarm);

    public double Least => least;

    public double Most => most;

    public string Harm => harm;

    /// <summary>
    /// The range declared on the member of that name, whatever its letter case, or else every value of its type.
    /// </summary>
    /// <exception cref="InvalidOperationException">There is no such member.</exception>
    public static PlayableAttribute Of<T>(string member)
    {
        var found = typeof(T).GetMember(member, BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance
                | BindingFlags.IgnoreCase)
            .FirstOrDefault(found => found is FieldInfo or PropertyInfo)
            ?? throw new InvalidOperationException($"{typeof(T).Name} has no member {member}.");
        return found.GetCustomAttribute<PlayableAttribute>()
            ?? Whole(found is FieldInfo field ? field.FieldType : ((PropertyInfo)found).PropertyType);
    }

    /// <summary>Every whole number for a whole type, every finite number for a real one.</summary>
    public static PlayableAttribute Whole(Type number) => number == typeof(int) ? AnyWhole : AnyFinite;

    /// <remarks>Not a number is in no range.</remarks>
    public bool Holds(double value) => value >= least && value <= most;

    public override string ToString() => $"{least:0.###} to {most:0.###}";
}
