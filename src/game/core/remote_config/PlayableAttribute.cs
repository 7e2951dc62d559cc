using System.Reflection;

namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>
/// The values of a remote number with which the game still plays. On a list, a vector or a text it holds for each number
/// in it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class PlayableAttribute(double least, double most) : Attribute
{
    public double Least => least;

    public double Most => most;

    /// <summary>The range declared on the member of that name, whatever its letter case.</summary>
    /// <exception cref="InvalidOperationException">The member declares none.</exception>
    public static PlayableAttribute Of<T>(string member) =>
        typeof(T).GetMember(member, BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance | BindingFlags.IgnoreCase)
            .Select(found => found.GetCustomAttribute<PlayableAttribute>())
            .FirstOrDefault(range => range is not null)
        ?? throw new InvalidOperationException($"{typeof(T).Name}.{member} declares no playable range.");

    /// <remarks>Not a number is in no range.</remarks>
    public bool Holds(double value) => value >= least && value <= most;

    public override string ToString() => $"{least:0.###} to {most:0.###}";
}
