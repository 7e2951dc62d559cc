/*
 * Keeps layer n as bit n of one number, so a lookup is a single AND.
 */
namespace Yearmarch.Engine.Physics;

/// <summary>A set of the 32 layers that nodes lie on.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int LayerCount = 32;

    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var mask = default(LayerMask);
        foreach (var layer in layers)
            mask = mask.With(layer, true);
        return mask;
    }

    /// <summary>
    /// The shift takes its count modulo 32, so layer 32 would read as layer 0.
    /// </summary>
    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;

    public LayerMask With(int layer, bool isIncluded) => new(isIncluded ? Bits | (1u << layer) : Bits & ~(1u << layer));
}
