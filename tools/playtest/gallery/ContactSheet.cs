/*
 * Composes labelled strips into one image. The first strip's picture count sets the width of all
 * strips, from which Compose works out how many fit side by side and how many rows they need.
 * DrawStrip then draws each strip at its own origin, as the canvas matrix has been moved there
 * first.
 */
using SkiaSharp;
using Yearmarch.Desktop.Font;

namespace Yearmarch.Playtest.Gallery;

/// <summary>Lays labelled strips of square pictures out in a grid.</summary>
internal static class ContactSheet
{
    private const int SheetWidth = 1600;
    private const int Cell = 200;
    private const int LabelHeight = 30;

    /// <summary>Every strip must hold as many pictures. They are disposed of.</summary>
    public static SKImage Compose(IReadOnlyList<(string Label, SKImage[] Pictures)> strips)
    {
        // There must be at least one strip, of one to eight pictures: with two, a strip is 400
        // wide and four fit in a row, so seven strips take (7 + 3) / 4 = 2 rows.
        int stripWidth = strips[0].Pictures.Length * Cell;
        int columns = Math.Min(strips.Count, SheetWidth / stripWidth);
        int rows = (strips.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * stripWidth, rows * (Cell + LabelHeight)));
        surface.Canvas.Clear(new SKColor(0xDD, 0xE6, 0xF2));
        foreach (var (index, (label, pictures)) in strips.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            // SetMatrix replaces the last strip's offset, where a translation would add to it.
            surface.Canvas.SetMatrix(SKMatrix.CreateTranslation(column * stripWidth, row * (Cell + LabelHeight)));
            DrawStrip(surface.Canvas, label, pictures);
        }

        return surface.Snapshot();
    }

    private static void DrawStrip(SKCanvas canvas, string label, SKImage[] pictures)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        foreach (var (index, picture) in pictures.Index())
        {
            using (picture)
                canvas.DrawImage(picture, SKRect.Create(index * Cell + 4, 4, Cell - 8, Cell - 8), sampling);
        }

        using var font = new SKFont(GameFont.Bold, 17);
        using var ink = new SKPaint { Color = new SKColor(0x1B, 0x24, 0x40), IsAntialias = true };
        canvas.DrawText(label, pictures.Length * Cell / 2f, Cell + 17, SKTextAlign.Center, font, ink);
    }
}
