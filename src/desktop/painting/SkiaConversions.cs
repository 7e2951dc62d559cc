/*
 * Turns the engine's colours, matrices and sizes into Skia's, with the picture size and gradient
 * that the painters share.
 */
using SkiaSharp;

namespace Yearmarch.Desktop.Painting;

/// <summary>The engine's values as Skia's.</summary>
internal static class SkiaConversions
{
    public static SKColorF ToSkia(this Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>
    /// Skia takes its matrix row by row for column vectors, so M21 and M12 change places and the
    /// shift goes last in each row.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect AboutOrigin(this Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);

    /// <summary>What a picture of four bytes a pixel takes in memory.</summary>
    public static long Bytes(this SKImage? image) => image is null ? 0 : 4L * image.Width * image.Height;

    public static SKShader VerticalFade(float top, Color from, float bottom, Color to) => SKShader.CreateLinearGradient(
        new SKPoint(0, top), new SKPoint(0, bottom), [(SKColor)from.ToSkia(), (SKColor)to.ToSkia()], SKShaderTileMode.Clamp);
}
