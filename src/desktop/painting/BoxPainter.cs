/*
 * Paints a box from back to front with one fill and one stroke paint, which the steps share. Paint
 * works out the radius and the rectangles, PaintFoot draws the shadow and the lip as what shows
 * below the layer above, and the filled layers end in PaintRounded. The cache owns the gradient
 * shaders, so the fill paint borrows one only while a face is drawn.
 */
using SkiaSharp;

namespace Yearmarch.Desktop.Painting;

/// <summary>Paints rounded boxes in layers: shadow, lip, face, gloss and border.</summary>
internal sealed class BoxPainter : IDisposable
{
    private const float LipShade = 0.19f;
    private static readonly Color ShadowColor = Palette.Ink.WithAlpha(0.28f);
    private static readonly Color GlossColor = Color.White.WithAlpha(0.24f);

    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke };
    private readonly SKRoundRect cover = new();

    /// <summary>
    /// The key has no position: the fade runs half the height up and down from the canvas's origin,
    /// so boxes with the same colours and height share a shader wherever the canvas is moved.
    /// </summary>
    private readonly PaintCache<(Color Top, Color Bottom, float Height), SKShader> fades =
        new(32, key => SkiaConversions.VerticalFade(-key.Height / 2, key.Top, key.Height / 2, key.Bottom));

    public void Paint(SKCanvas canvas, BoxSprite box, SKRect rect, Tint tint)
    {
        // Corners cannot be rounder than half the shorter side: a box of 100 by 40 with radius 30
        // gets 20.
        float radius = MathF.Min(box.Radius, MathF.Min(rect.Width, rect.Height) / 2);
        if (box.Shadow > 0)
            PaintFoot(canvas, rect with { Bottom = rect.Bottom + box.Shadow }, radius, box.Shadow, ShadowColor, tint);

        // The fill reaches to the middle of the border, so that no seam shows between the two.
        float inset = box.Border / 2;
        SKRect body = SKRect.Inflate(rect, -inset, -inset);
        radius = MathF.Max(0, radius - inset);
        SKRect face = body;
        if (box.Lip > 0)
        {
            // The border's inner half covers the lowest part of the lip, so the inset is added to
            // keep the full lip in sight. With a border of 4 and a lip of 6 the face ends 8 above
            // the body, and 6 of that shows.
            face.Bottom -= box.Lip + inset;
            PaintFoot(canvas, body, radius, box.Lip + inset, box.LipColor ?? Shaded(box.Color), tint);
        }

        PaintFace(canvas, box, face, radius, tint);
        if (box.Gloss)
            PaintGloss(canvas, face, radius, inset + MathF.Min(7, face.Height * 0.12f), tint);

        // Drawn last, the border covers the edges of both face and lip.
        if (box.Border > 0)
        {
            (stroke.StrokeWidth, stroke.ColorF) = (box.Border, tint.Apply(box.BorderColor).ToSkia());
            canvas.DrawRoundRect(body, radius, radius, stroke);
        }
    }

    public void Dispose()
    {
        fill.Dispose();
        stroke.Dispose();
        cover.Dispose();
        fades.Dispose();
    }

    // Multiplying a colour by itself deepens it where black alone would make it muddy.
    private static Color Shaded(Color color) => Color.Lerp(color, color * color, 0.55f).Darker(LipShade);

    /// <summary>Paints only as much of a box as shows below another that is <paramref name="depth"/> shorter.</summary>
    private void PaintFoot(SKCanvas canvas, SKRect rect, float radius, float depth, Color color, Tint tint)
    {
        int saved = canvas.Save();

        // An opaque box hides the overlap by itself, which is cheaper than cutting it out.
        if (tint.Color.A < 1)
        {
            cover.SetRect(rect with { Bottom = rect.Bottom - depth }, radius, radius);
            canvas.ClipRoundRect(cover, SKClipOperation.Difference, antialias: true);
        }

        // The strip is just tall enough for its rounded top corners to end where the bottom
        // corners of the box above begin to curve, so they stay behind it. A depth of 6 and a
        // radius of 10 make it 26 tall.
        SKRect foot = rect with { Top = MathF.Max(rect.Top, rect.Bottom - depth - 2 * radius) };
        PaintRounded(canvas, foot, radius, tint.Apply(color));
        canvas.RestoreToCount(saved);
    }

    private void PaintFace(SKCanvas canvas, BoxSprite box, SKRect face, float radius, Tint tint)
    {
        if (box.FadesTo is not { } bottom)
        {
            PaintRounded(canvas, face, radius, tint.Apply(box.Color));
            return;
        }

        // The shader is made with an opaque tint, and the opacity comes from the paint, of which
        // Skia uses only the alpha when a shader is set. A box that fades away thus keeps one
        // cached shader.
        Tint opaque = tint with { Color = tint.Color.WithAlpha(1) };
        fill.Shader = fades[(opaque.Apply(box.Color), opaque.Apply(bottom), face.Height)];
        PaintRounded(canvas, face, radius, tint.Color);
        // The gloss uses the same paint next, and the cache may dispose of the shader later.
        fill.Shader = null;
    }

    private void PaintGloss(SKCanvas canvas, SKRect face, float radius, float margin, Tint tint)
    {
        SKRect gloss = SKRect.Inflate(face, -margin, -margin) with { Bottom = face.MidY };
        // A wide margin on a low face can turn the gloss upside down; the absolute height keeps
        // the upper limit from going below zero, on which Clamp would throw.
        PaintRounded(canvas, gloss, Math.Clamp(radius - margin, 0, MathF.Abs(gloss.Height) / 2), tint.Apply(GlossColor));
    }

    private void PaintRounded(SKCanvas canvas, SKRect rect, float radius, Color color)
    {
        if (color.A <= 0)
            return;

        fill.ColorF = color.ToSkia();
        canvas.DrawRoundRect(rect, radius, radius, fill);
    }
}
