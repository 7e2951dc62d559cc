/*
 * Draws the shapes of an icon into a square picture, scaled from the icon's own units to pixels. A
 * first pass lays down the thick ink, which stays visible where nothing later covers it; a second
 * gives each shape in turn its thin ink and its colour. Both go through DrawCopies, which traces
 * the shape afresh for each copy. A shape that cannot be traced throws FormatException, which ends
 * the whole icon.
 */
using SkiaSharp;

namespace Yearmarch.Desktop.Painting;

/// <summary>Draws an icon in the house style: a thick ink line around the whole, a thin one around each shaded shape.</summary>
internal static class IconArtist
{
    private const float Middle = IconSprite.Side / 2;
    private const float OuterLine = 4.6f;
    private const float InnerLine = 2.4f;

    /// <summary>The icon's picture, or null, with a logged error, when its file is missing or wrong.</summary>
    public static SKImage? Draw(IconSprite icon, int pixels)
    {
        try
        {
            return Draw(icon.ReadShapes(), pixels);
        }
        catch (Exception error) when (error is ContentException or FormatException)
        {
            Log.Error($"The icon \"{icon.Name}\" cannot be drawn: {error.Message}");
            return null;
        }
    }

    private static SKImage Draw(IconShape[] shapes, int pixels)
    {
        using SKSurface surface = SKSurface.Create(new SKImageInfo(pixels, pixels));
        SKCanvas canvas = surface.Canvas;
        canvas.Scale(pixels / IconSprite.Side);

        foreach (IconShape shape in shapes.Where(shape => !shape.Flat))
            DrawCopies(shape, path => DrawInk(canvas, shape, path, OuterLine));

        // The order of the shapes is their depth: later ones lie over earlier ones.
        foreach (IconShape shape in shapes)
        {
            if (!shape.Flat)
                DrawCopies(shape, path => DrawInk(canvas, shape, path, InnerLine));
            // The colour goes on after the ink of all the copies, so copies that overlap merge
            // into one outline without lines between them.
            DrawCopies(shape, path => DrawColor(canvas, shape, path));
        }

        return surface.Snapshot();
    }

    private static void DrawCopies(IconShape shape, Action<SKPath> draw)
    {
        // With Around 3 and Mirror there are six copies: 0 to 2 are turned by 0, 120 and 240
        // degrees, and 3 to 5 repeat those angles and are then flipped left to right. Turn is
        // added before the flip.
        for (int copy = 0; copy < shape.Around * (shape.Mirror ? 2 : 1); copy++)
        {
            using SKPath path = Trace(shape);
            path.Transform(SKMatrix.CreateRotationDegrees(shape.Turn + 360f * copy / shape.Around, Middle, Middle));
            if (copy >= shape.Around)
                path.Transform(SKMatrix.CreateScale(-1, 1, Middle, Middle));
            draw(path);
        }
    }

    private static SKPath Trace(IconShape shape)
    {
        // A path wins over a circle, and a circle over a box, if a shape has more than one.
        if (shape.Path is not null)
        {
            SKPath path = SKPath.ParseSvgPathData(shape.Path) ?? throw new FormatException($"\"{shape.Path}\" is not a path");
            // With this rule a contour inside another cuts a hole, whichever way it is drawn.
            path.FillType = SKPathFillType.EvenOdd;
            return path;
        }

        using var builder = new SKPathBuilder();
        if (shape.Circle is { } circle)
            builder.AddCircle(circle.X, circle.Y, circle.Z);
        else if (shape.Box is [float left, float top, float width, float height, float radius])
            builder.AddRoundRect(SKRect.Create(left, top, width, height), radius, radius);
        else
            throw new FormatException("a shape needs a path, a circle, or a box of five numbers");

        return builder.Detach();
    }

    /// <summary>
    /// The pen is centred on the outline, so twice the line is added to show it once on each side:
    /// a stroke of 6 with a line of 2.4 is inked 10.8 wide.
    /// </summary>
    private static void DrawInk(SKCanvas canvas, IconShape shape, SKPath path, float line)
    {
        using SKPaint pen = Pen(shape.Stroke + 2 * line, Palette.Ink);
        canvas.DrawPath(path, pen);
    }

    private static void DrawColor(SKCanvas canvas, IconShape shape, SKPath path)
    {
        using SKPaint pen = Pen(shape.Stroke, shape.Color);
        // The bounds are taken after the copy was turned, so the light falls from above on each
        // copy. Half the stroke is added to take in what the pen paints beyond the path.
        SKRect bounds = SKRect.Inflate(path.TightBounds, 0, shape.Stroke / 2);
        Color shade = Color.Lerp(shape.Color, shape.Color * shape.Color, 0.35f).Darker(0.05f);
        using SKShader shading = SkiaConversions.VerticalFade(bounds.Top, shape.Color.Lighter(0.2f), bounds.Bottom, shade);
        pen.Shader = shape.Flat ? null : shading;
        canvas.DrawPath(path, pen);
    }

    /// <summary>
    /// A width of zero means a filled shape; any greater width draws only the line.
    /// </summary>
    private static SKPaint Pen(float width, Color color) => new()
    {
        IsAntialias = true,
        ColorF = color.ToSkia(),
        Style = width > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };
}
