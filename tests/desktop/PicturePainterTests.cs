/*
 * Checks which picture sizes the painter asks for as a sprite grows. The maker given to the
 * painter records each size and returns one shared picture, so nothing is modelled.
 */
using SkiaSharp;
using Yearmarch.Desktop.Painting;

namespace Yearmarch.Desktop.Tests;

public sealed class PicturePainterTests
{
    /// <summary>Pixels a canvas unit in a window of 540 pixels across, and in one as wide as the canvas.</summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void AModelIsPicturedNoSmallerThanItIsShownAndNoLargerThanItNeeds(float scale)
    {
        List<int> asked = [];
        using var picture = SKImage.Create(new SKImageInfo(64, 64));
        using var painter = new PicturePainter((_, pixels) =>
        {
            asked.Add(pixels);
            return picture;
        });
        using var surface = SKSurface.Create(new SKImageInfo(1080, 1920));
        surface.Canvas.Scale(scale);

        for (float side = 20; side <= 1200; side *= 1.1f)
        {
            painter.Paint(surface.Canvas, new ModelSprite("crate", 0, 0), SKRect.Create(0, 0, side, side), new Tint(Color.White, false));
            float shown = side * scale;
            // A sprite shown 10 pixels wide may be given 10 to 64; from 512 shown upwards, 512 is
            // enough. A picture kept from an earlier step must still suit this one.
            Assert.InRange(asked[^1], Math.Min(shown, 512), Math.Max(2 * shown, 64));
            // Clearing the lowest set bit leaves zero just for powers of two, such as 64.
            Assert.Equal(0, asked[^1] & (asked[^1] - 1));
        }
    }
}
