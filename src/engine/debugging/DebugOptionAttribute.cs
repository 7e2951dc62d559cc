using System.Runtime.CompilerServices;

namespace Yearmarch.Engine.Debugging;

/// <summary>Shows a property (a flag, a whole number or a text) or a method without parameters in the debug console.</summary>
/// <param name="category">The heading that it stands under.</param>
/// <param name="sort">Lower comes first; equals keep the order of their lines.</param>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class DebugOptionAttribute(string category, int sort, [CallerLineNumber] int line = 0) : Attribute
{
    public string Category => category;

    public (int Sort, int Line) Order => (sort, line);

    public int Min { get; set; } = int.MinValue;

    public int Max { get; set; } = int.MaxValue;

    /// <summary>What the plus and minus buttons of a number add and take.</summary>
    public int Increment { get; set; } = 1;
}
