/*
 * Paints a label about the canvas's origin from a typeset text, which is cached by its TextBlock.
 * The icon goes first, then the letter passes from back to front with one pen, which Draw sets
 * anew each time. The PicturePainter is borrowed: Dispose leaves it to its owner.
 */
using SkiaSharp;

namespace Yearmarch.Desktop.Painting;

/// <summary>Paints labels: the outline twice, once lower as a shadow, and then the letters.</summary>
internal sealed class TextPainter : IDisposable
{
    // All in ems.
    private const float OutlineWidth = 0.23f;
    private const float ShadowDrop = 0.06f;
    private const float HeavyWidth = 0.022f;

    private readonly SKFont font;
    private readonly PicturePainter pictures;
    private readonly PaintCache<TextBlock, TypesetText> texts;
    private readonly SKPaint pen = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    public TextPainter(SKTypeface typeface, PicturePainter pictures, TimeProvider? clock = null)
    {
        this.pictures = pictures;
        // Without hinting or snapping to whole pixels, letters keep their shape and spacing while
        // a label moves or grows.
        font = new SKFont(typeface) { Subpixel = true, LinearMetrics = true, BaselineSnap = false, Hinting = SKFontHinting.None };
        texts = new PaintCache<TextBlock, TypesetText>(1024, block => new TypesetText(block, font), clock: clock);
    }

    public int Count => texts.Count;

    public void ForgetUnusedFor(TimeSpan idle) => texts.ForgetUnusedFor(idle);

    public void Paint(SKCanvas canvas, in PaintCommand command)
    {
        TypesetText text = texts[command.Text];
        // White leaves the icon its own colours, while the label's opacity and greyness still
        // reach it.
        var fade = new Tint(Color.White.WithAlpha(command.Color.A), command.IsGrey);
        if (command.Sprite is { } icon)
            pictures.Paint(canvas, icon, text.IconRect, fade);

        // A text may have no letters to draw, as when it is only an icon.
        if (text.Blob is not { } blob)
            return;

        if (command.Outline.A > 0)
        {
            // Where the two passes overlap they add up, so the outline has to fade faster than the letters.
            Color outline = fade.Apply(command.Outline.WithAlpha(command.Outline.A * command.Color.A));
            Draw(canvas, blob, ShadowDrop * text.FontSize, OutlineWidth * text.FontSize, outline);
            Draw(canvas, blob, 0, OutlineWidth * text.FontSize, outline);
        }

        float weight = command.Text.Font == Typeface.Heavy ? HeavyWidth * text.FontSize : 0;
        // The opacity is already in the fade, so it is taken off the colour here, or it would
        // count twice.
        Draw(canvas, blob, 0, weight, fade.Apply(command.Color.WithAlpha(1)));
    }

    public void Dispose()
    {
        texts.Dispose();
        pen.Dispose();
        font.Dispose();
    }

    private void Draw(SKCanvas canvas, SKTextBlob blob, float drop, float width, Color color)
    {
        // A stroke reaches half its width beyond the letter's edge: at size 40 the outline is 9.2
        // wide and shows 4.6 around it.
        pen.Style = width > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        (pen.StrokeWidth, pen.ColorF) = (width, color.ToSkia());
        canvas.DrawText(blob, 0, drop, pen);
    }
}
