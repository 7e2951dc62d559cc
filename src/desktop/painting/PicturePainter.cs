using SkiaSharp;

namespace Yearmarch.Desktop.Painting;

/// <summary>Paints icons, glows and pictures of models, each as one textured square.</summary>
internal sealed class PicturePainter(Func<ModelSprite, int, SKImage?> modelPictures, TimeProvider? clock = null) : IDisposable
{
    /// <summary>Icons are drawn at sizes this factor apart, so that a growing one is not redrawn in every frame.</summary>
    private const float SizeStep = 1.25f;

    private const int SmallestIcon = 24;
    private const int LargestIcon = 1024;
    private const int GlowPixels = 512;

    /// <summary>Models are pictured at powers of two between these, each at least as large as it is shown.</summary>
    private const int SmallestModel = 64;
    private const int LargestModel = 512;

    /// <summary>An icon that grows into view passes through many sizes, each a picture of its own that is kept.</summary>
    private const long IconCapacity = 16 << 20;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKPaint paint = new();
    private readonly PaintCache<Tint, SKColorFilter> filters = new(256, tint => tint.ToFilter());
    private readonly PaintCache<(IconSprite Icon, int Pixels), SKImage?> icons =
        new(IconCapacity, key => IconArtist.Draw(key.Icon, key.Pixels), SkiaConversions.Bytes, clock);
    private readonly PaintCache<GlowSprite, SKImage> glows = new(8, glow => GlowArtist.Draw(glow, GlowPixels));

    public int IconPictures => icons.Count;

    public long IconBytes => icons.Weight;

    public void ForgetUnusedFor(TimeSpan idle) => icons.ForgetUnusedFor(idle);

    public void Paint(SKCanvas canvas, Sprite sprite, SKRect rect, Tint tint)
    {
        paint.ColorF = tint.Color.ToSkia();
        paint.ColorFilter = tint.Recolours ? filters[tint with { Color = tint.Color.WithAlpha(1) }] : null;

        float side = MathF.Min(rect.Width, rect.Height);
        var square = SKRect.Create(rect.MidX - side / 2, rect.MidY - side / 2, side, side);
        switch (sprite)
        {
            case IconSprite icon when icons[(icon, IconPixels(canvas, side))] is { } image:
                canvas.DrawImage(image, square, Smooth, paint);
                break;
            case ModelSprite model when modelPictures(model, ModelPixels(canvas, side)) is { } image:
                canvas.DrawImage(image, square, Shrinking, paint);
                break;
            case GlowSprite glow:
                canvas.DrawImage(glows[glow], rect, Smooth, paint);
                break;
        }
    }

    public void Dispose()
    {
        paint.Dispose();
        filters.Dispose();
        icons.Dispose();
        glows.Dispose();
    }

    private static float Shown(SKCanvas canvas, float side)
    {
        SKMatrix matrix = canvas.TotalMatrix;
        return side * new Vector2(matrix.ScaleX, matrix.SkewY).Length();
    }

    private static int IconPixels(SKCanvas canvas, float side)
    {
        float pixels = Math.Clamp(Shown(canvas, side), SmallestIcon, LargestIcon);
        return Math.Min(LargestIcon, (int)MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(pixels, SizeStep)) + 1));
    }

    private static int ModelPixels(SKCanvas canvas, float side)
    {
        float pixels = Math.Clamp(Shown(canvas, side), SmallestModel, LargestModel);
        return (int)BitOperations.RoundUpToPowerOf2((uint)MathF.Ceiling(pixels));
    }
}
