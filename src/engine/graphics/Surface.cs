namespace Yearmarch.Engine.Graphics;

/// <summary>The part of a material that instances must share to be drawn in one call.</summary>
public readonly record struct Surface(
    Blend Blend, bool WritesDepth, bool IsLit, bool TwoSided, bool Misted, Pattern Pattern, float PatternSize)
{
    /// <summary>A fading solid is blended but still writes depth, so that it does not show its own insides.</summary>
    public static Surface Of(Material material, float alpha) => new(
        material.Blend == Blend.Opaque && alpha < 1 ? Blend.Transparent : material.Blend, material.Blend == Blend.Opaque,
        material.IsLit, material.TwoSided, material.Misted, material.Pattern, material.PatternSize);
}
