using SkiaSharp;

namespace Yearmarch.Desktop.Painting;

/// <summary>Carries out the engine's paint commands on a Skia canvas whose matrix maps canvas units to pixels.</summary>
public sealed class UiPainter : IDisposable
{
    private readonly PaintCache<int, SKPath> wedges = new(360, Wedge);
    private readonly BoxPainter boxes = new();
    private readonly PicturePainter pictures;
    private readonly TextPainter texts;

    /// <param name="modelPictures">
    /// Gives a model's picture of a side in pixels, which it keeps, or null while there is none yet.
    /// </param>
    /// <param name="clock">Tells how long ago an icon or a text was last painted.</param>
    public UiPainter(SKTypeface typeface, Func<ModelSprite, int, SKImage?> modelPictures, TimeProvider? clock = null)
    {
        pictures = new PicturePainter(modelPictures, clock);
        texts = new TextPainter(typeface, pictures, clock);
    }

    public int IconPictures => pictures.IconPictures;

    public long IconBytes => pictures.IconBytes;

    public int Texts => texts.Count;

    /// <summary>Lets go of the icons and texts that no frame has painted for a while.</summary>
    public void ForgetUnusedFor(TimeSpan idle)
    {
        pictures.ForgetUnusedFor(idle);
        texts.ForgetUnusedFor(idle);
    }

    /// <summary>Paints the canvases whose order is in a range, so that a camera can draw between two calls.</summary>
    public void Paint(SKCanvas canvas, ReadOnlySpan<PaintCommand> commands, int from = int.MinValue, int below = int.MaxValue)
    {
        SKMatrix toPixels = canvas.TotalMatrix;
        foreach (ref readonly PaintCommand command in commands)
        {
            if (command.CanvasOrder < from || command.CanvasOrder >= below)
                continue;

            canvas.SetMatrix(toPixels.PreConcat(command.Transform.ToSkia()));
            Paint(canvas, command);
        }

        canvas.SetMatrix(toPixels);
    }

    public void Dispose()
    {
        wedges.Dispose();
        boxes.Dispose();
        pictures.Dispose();
        texts.Dispose();
    }

    /// <summary>A slice, clockwise from twelve o'clock, of a disc that is larger than any image.</summary>
    private static SKPath Wedge(int degrees)
    {
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(0, 0);
        wedge.ArcTo(new Vector2(2 * Display.MaxHeight).AboutOrigin(), -90, degrees, forceMoveTo: false);
        return wedge.Detach();
    }

    private void ClipToFill(SKCanvas canvas, SKRect rect, float fill, FillMode mode)
    {
        if (mode == FillMode.Radial)
        {
            canvas.ClipPath(wedges[Math.Min(359, (int)MathF.Round(360 * fill))], antialias: true);
        }
        else
        {
            canvas.ClipRect(mode == FillMode.LeftToRight
                ? rect with { Right = rect.Left + rect.Width * fill }
                : rect with { Top = rect.Bottom - rect.Height * fill });
        }
    }

    private void Paint(SKCanvas canvas, in PaintCommand command)
    {
        SKRect rect = command.Size.AboutOrigin();
        switch (command.Kind)
        {
            case PaintKind.Sprite:
                PaintSprite(canvas, command, rect);
                break;
            case PaintKind.Text:
                texts.Paint(canvas, command);
                break;
            case PaintKind.BeginClip:
                canvas.Save();
                canvas.ClipRect(rect);
                break;
            case PaintKind.EndClip:
                canvas.Restore();
                break;
        }
    }

    private void PaintSprite(SKCanvas canvas, in PaintCommand command, SKRect rect)
    {
        int saved = canvas.Save();
        if (command.Fill < 1)
        {
            // A bar that is long enough is drawn shorter instead of being cut, so that it keeps its round end.
            if (command is { Sprite: BoxSprite, FillMode: FillMode.LeftToRight } && rect.Width * command.Fill >= rect.Height)
                rect.Right = rect.Left + rect.Width * command.Fill;
            else
                ClipToFill(canvas, rect, command.Fill, command.FillMode);
        }

        var tint = new Tint(command.Color, command.IsGrey);
        if (command.Sprite is BoxSprite box)
            boxes.Paint(canvas, box, rect, tint);
        else if (command.Sprite is { } sprite)
            pictures.Paint(canvas, sprite, rect, tint);

        canvas.RestoreToCount(saved);
    }
}
