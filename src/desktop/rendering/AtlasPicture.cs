/*
 * Paint fills a grid of square cells, one per stamp or character, by moving the canvas to a cell's
 * centre with EnterCell and drawing about the origin. Stamps come from path data or from radial
 * fades, glyphs from the bold game font. Red and green act as separate channels of coverage and
 * not as visible colours, so whatever is drawn later in a cell replaces what lies under it.
 * GlyphAdvances is measured with the same font settings, so that text can be laid out to match the
 * glyphs.
 */
using SkiaSharp;
using Yearmarch.Desktop.Font;
using static System.FormattableString;

namespace Yearmarch.Desktop.Rendering;

/// <summary>Paints the <see cref="Atlas"/>: red where a quad shows its fill colour, green where it shows its outline.</summary>
public static class AtlasPicture
{
    private const int CellPixels = 128;
    /// <summary>
    /// The font size in pixels at which a cell is CellEms font sizes wide; lengths given in ems are
    /// multiplied by it.
    /// </summary>
    private const float FontPixels = CellPixels / Atlas.CellEms;

    /// <summary>Extra room between glyphs, in font sizes, so that one's outline stays off the next one's face.</summary>
    private const float Tracking = 0.045f;

    private const float OutlineEms = 0.1f;
    /// <summary>
    /// Thickens the face itself a little, by stroking it in its own fill colour.
    /// </summary>
    private const float WeightEms = 0.015f;

    private static readonly SKColor Fill = new(255, 0, 0);
    private static readonly SKColor Outline = new(0, 255, 0);

    /// <summary>Shapes in a cell that reaches from -50 to 50: the path in outline colour, then the path in fill colour.</summary>
    private static Dictionary<Stamp, (string Under, string Over)> Shapes => new()
    {
        [Stamp.Disc] = ("", Circle(0, 0, 45)),
        [Stamp.Cloud] = (Circle(0, 0, 45), Circle(-4, -6, 37.5f)),
        [Stamp.Ring] = ("", Circle(0, 0, 46) + Circle(0, 0, 40)),
        [Stamp.Square] = ("", "M-40-40H40V40H-40Z"),
        [Stamp.Star] = ("", "M0-46L14-19 44-14 22 7 27 37 0 23-27 37-22 7-44-14-14-19Z"),
        [Stamp.Spark] = ("", "M0-47Q6-6 47 0Q6 6 0 47Q-6 6-47 0Q-6-6 0-47Z"),
        [Stamp.Coin] = (Circle(0, 0, 45), Circle(0, 0, 35) + "M-5-20H5V20H-5Z"),
        [Stamp.Plus] = ("", "M-14-42H14V-14H42V14H14V42H-14V14H-42V-14H-14Z"),
    };

    /// <summary>Stamps that fade outwards: how much is covered at even steps from the middle to the edge.</summary>
    private static readonly Dictionary<Stamp, float[]> Fades = new()
    {
        [Stamp.Glow] = [1, 0.85f, 0.5f, 0.22f, 0.06f, 0],
        [Stamp.Shadow] = [1, 1, 0.92f, 0.65f, 0.22f, 0],
        [Stamp.Beam] = [1, 1, 1, 0.85f, 0.35f, 0],
    };

    /// <summary>The width of each of <see cref="Atlas.Characters"/>, in font sizes.</summary>
    public static IReadOnlyList<float> GlyphAdvances { get; } = MeasureGlyphs();

    /// <summary>
    /// The caller owns the bitmap and must dispose of it.
    /// </summary>
    public static SKBitmap Paint()
    {
        var bitmap = new SKBitmap(Atlas.Columns * CellPixels, Atlas.Rows * CellPixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        // Opaque black means neither fill nor outline, and is what remains between the shapes.
        canvas.Clear(SKColors.Black);
        foreach (var (stamp, (under, over)) in Shapes)
        {
            // Turns the 100 units of a stamp's cell into 128 pixels, a scale of 1.28. The stamp's
            // number is its cell.
            EnterCell(canvas, (int)stamp, CellPixels / 100f);
            PaintShape(canvas, under, Outline);
            PaintShape(canvas, over, Fill);
        }

        foreach (var (stamp, cover) in Fades)
        {
            EnterCell(canvas, (int)stamp, CellPixels / 100f);
            PaintFade(canvas, cover);
        }

        PaintGlyphs(canvas);
        return bitmap;
    }

    // Skia reads a path's numbers with a full stop, in every culture.
    private static string Circle(float x, float y, float radius) =>
        Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z");

    private static SKFont CreateFont() => new(GameFont.Bold, FontPixels) { Subpixel = true, Hinting = SKFontHinting.None };

    /// <summary>
    /// Dividing by the font size makes the widths independent of the atlas's resolution. Tracking
    /// is already included, so a layout need not add it.
    /// </summary>
    private static float[] MeasureGlyphs()
    {
        using var font = CreateFont();
        return [.. Atlas.Characters.Select(character => font.MeasureText($"{character}") / FontPixels + Tracking)];
    }

    /// <summary>
    /// Cells run row by row. With 8 columns, cell 9 would be column 1 of row 1, centred on pixel
    /// (192, 192). The matrix is replaced and not multiplied, so cells can be entered in any order.
    /// </summary>
    private static void EnterCell(SKCanvas canvas, int cell, float scale) => canvas.SetMatrix(SKMatrix.CreateScaleTranslation(
        scale, scale, (cell % Atlas.Columns + 0.5f) * CellPixels, (cell / Atlas.Columns + 0.5f) * CellPixels));

    private static void PaintShape(SKCanvas canvas, string data, SKColor color)
    {
        using var path = SKPath.ParseSvgPathData(data);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        // Overlapping parts cancel out, which makes holes: the ring is what lies between radii 40
        // and 46, and the bar in the coin lets the outline colour beneath show through.
        path.FillType = SKPathFillType.EvenOdd;
        canvas.DrawPath(path, paint);
    }

    private static void PaintFade(SKCanvas canvas, float[] cover)
    {
        SKColor[] colors = [.. cover.Select(share => new SKColor((byte)(share * 255), 0, 0))];
        // The colours are spread evenly, so six values lie 9.6 units apart. The circle reaches one
        // unit past the gradient, where clamping repeats the last value, and still stays inside
        // the cell.
        using var shader = SKShader.CreateRadialGradient(default, 48, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(0, 0, 49, paint);
    }

    private static void PaintGlyphs(SKCanvas canvas)
    {
        using var font = CreateFont();
        using var outline = Pen(Outline, OutlineEms);
        using var face = Pen(Fill, WeightEms);
        // Puts the baseline half a capital's height below the cell's centre, which centres
        // capitals vertically.
        float baseline = font.Metrics.CapHeight / 2;
        foreach (var (glyph, character) in Atlas.Characters.Index())
        {
            EnterCell(canvas, Atlas.FirstGlyphCell + glyph, 1);
            // Drawn first, so that the face covers its middle, and slightly lower, so that the
            // outline is thicker below the letter.
            canvas.DrawText($"{character}", 0, baseline + FontPixels * 0.03f, SKTextAlign.Center, font, outline);
            canvas.DrawText($"{character}", 0, baseline, SKTextAlign.Center, font, face);
        }
    }

    /// <summary>
    /// A stroke lies half inside the shape's edge, so its width is twice the reach wanted outside
    /// it.
    /// </summary>
    private static SKPaint Pen(SKColor color, float reachEms) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.StrokeAndFill,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeWidth = 2 * reachEms * FontPixels,
    };
}
