/*
 * Moves the origin to the centre of a square surface, paints a radial halo and then the rays as
 * slices over it, and returns a snapshot that outlives the surface.
 */
using SkiaSharp;

namespace Yearmarch.Desktop.Painting;

/// <summary>Draws a white glow, with its rays if it has any.</summary>
internal static class GlowArtist
{
    public static SKImage Draw(GlowSprite glow, int pixels)
    {
        using SKSurface surface = SKSurface.Create(new SKImageInfo(pixels, pixels));
        SKCanvas canvas = surface.Canvas;
        float radius = pixels / 2f;
        canvas.Translate(radius, radius);

        using SKPaint halo = Fading(glow.Rays > 0 ? radius * 0.7f : radius, [230, 150, 50, 0]);
        canvas.DrawPaint(halo);

        using SKPaint ray = Fading(radius, [255, 210, 120, 0]);
        // A ray fills half its share of the circle: 8 rays start 45 degrees apart and are 22.5
        // wide.
        for (int i = 0; i < glow.Rays; i++)
            canvas.DrawArc(new Vector2(pixels).AboutOrigin(), 360f * i / glow.Rays, 180f / glow.Rays, useCenter: true, ray);

        return surface.Snapshot();
    }

    private static SKPaint Fading(float radius, byte[] alphas)
    {
        // Without positions the alphas are spaced evenly from the centre to the radius.
        SKColor[] colors = [.. alphas.Select(SKColors.White.WithAlpha)];
        using SKShader shader = SKShader.CreateRadialGradient(default, radius, colors, SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = shader };
    }
}
