namespace Yearmarch.Engine.Graphics;

/// <summary>What sets one instance of a mesh apart from the others in its batch.</summary>
/// <param name="Tint">Multiplies each vertex's colour, as far as the vertex takes tint.</param>
/// <param name="Flash">Covers the whole instance by its alpha: white for a hit, grey for a death.</param>
/// <param name="Alpha">Below 1, even an opaque material fades.</param>
public readonly record struct Shading(Color Tint, Color Flash = default, float Alpha = 1)
{
    public static Shading Plain => new(Color.White);
}
