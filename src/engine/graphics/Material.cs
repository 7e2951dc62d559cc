namespace Yearmarch.Engine.Graphics;

/// <summary>How a mesh is shaded. Materials that differ only in colour or pattern strength are still drawn in one call.</summary>
public sealed record Material
{
    public static Material Lit { get; } = new();

    public static Material Unlit { get; } = new() { IsLit = false };

    /// <summary>Unlit glass, seen from both sides.</summary>
    public static Material Transparent { get; } = new() { IsLit = false, Blend = Blend.Transparent, TwoSided = true };

    public static Material Additive { get; } = new() { IsLit = false, Blend = Blend.Additive, TwoSided = true };

    /// <summary>Multiplies the colour of every vertex.</summary>
    public Color Color { get; init; } = Color.White;

    public Blend Blend { get; init; }

    public bool IsLit { get; init; } = true;

    public bool TwoSided { get; init; }

    /// <summary>Whether the surface sinks into the mist below the road.</summary>
    public bool Misted { get; init; } = true;

    public Pattern Pattern { get; init; }

    /// <summary>The width of one repeat of the pattern, in world units.</summary>
    public float PatternSize { get; init; } = 2;

    /// <summary>How much the pattern darkens the surface; a negative strength lightens it.</summary>
    public float PatternStrength { get; init; } = 0.05f;
}
