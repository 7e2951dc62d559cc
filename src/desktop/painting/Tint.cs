using SkiaSharp;

namespace Yearmarch.Desktop.Painting;

/// <summary>What a widget does to its sprite's colours: multiplies them and, when it is disabled, greys them.</summary>
internal readonly record struct Tint(Color Color, bool IsGrey)
{
    // Grey leans to blue, to sit with the ink.
    private static readonly Vector3 Grey = new(0.98f, 1.02f, 1.12f);
    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    /// <summary>Whether it changes more than the opacity.</summary>
    public bool Recolours => IsGrey || Color is not { R: 1, G: 1, B: 1 };

    public Color Apply(Color color)
    {
        Color tinted = color * Color;
        if (!IsGrey)
            return tinted;

        Vector3 grey = Vector3.Min(Vector3.One, Grey * Vector3.Dot(new Vector3(tinted.R, tinted.G, tinted.B), Luminance));
        return new Color(grey.X, grey.Y, grey.Z, tinted.A);
    }

    /// <summary>The same change as a filter, leaving the opacity alone.</summary>
    public SKColorFilter ToFilter()
    {
        var color = new Vector3(Color.R, Color.G, Color.B);
        (Vector3 r, Vector3 g, Vector3 b) = IsGrey
            ? (color * Luminance * Grey.X, color * Luminance * Grey.Y, color * Luminance * Grey.Z)
            : (color * Vector3.UnitX, color * Vector3.UnitY, color * Vector3.UnitZ);

        return SKColorFilter.CreateColorMatrix([r.X, r.Y, r.Z, 0, 0, g.X, g.Y, g.Z, 0, 0, b.X, b.Y, b.Z, 0, 0, 0, 0, 0, 1, 0]);
    }
}
