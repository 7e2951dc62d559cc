using Silk.NET.OpenGL;
using SkiaSharp;
using Yearmarch.Desktop.Windowing;

namespace Yearmarch.Desktop.Rendering;

/// <summary>Draws a whole frame of a running game: each camera's view and the UI, in their order.</summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly GL gl;
    private readonly WorldRenderer world;
    private readonly GRGlInterface skiaFunctions;
    private readonly GRContext skia;
    private readonly DrawList list = new(AtlasPicture.GlyphAdvances);
    private readonly DrawingCaches kept;
    private Sheet? sheet;

    public FrameRenderer(GameWindow window)
    {
        gl = window.Gl;
        world = new WorldRenderer(gl);
        Models = new ModelPictures(gl, world, window.IsSoftware ? 0 : RenderTarget.SmoothSamples);

        // GLX hands out an address for any name at all, and Skia would call these in the belief that it runs on EGL.
        skiaFunctions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : GameWindow.FindFunction(name));
        skia = GRContext.CreateGl(skiaFunctions) ?? throw new StartupException("The UI cannot be painted with this OpenGL.");
        kept = new DrawingCaches(new SkiaCardCache(skia), PictureOf, TimeProvider.System);
    }

    public ModelPictures Models { get; }

    /// <inheritdoc cref="DrawingCaches.LetGoOfUnused"/>
    public void LetGoOfUnused() => kept.LetGoOfUnused();

    /// <summary>Draws the frame at a size in pixels. The target that holds it is good until the next call.</summary>
    public RenderTarget Draw(GameHost host, int width, int height, bool smooth)
    {
        var (target, _, surface) = SheetFor(width, height, smooth ? RenderTarget.SmoothSamples : 0);
        var cameras = host.Graphics.VisibleCameras;
        if (cameras is not [{ DrawsSky: true, CanvasOrder: null }, ..])
            target.Clear(Palette.Sky);

        var commands = host.Ui.Paint();
        int painted = int.MinValue;
        foreach (var camera in cameras)
        {
            if (camera.CanvasOrder is { } order && order > painted)
            {
                PaintUi(surface, width, commands, painted, order);
                painted = order;
            }

            host.Graphics.Collect(camera, list);
            world.Draw(list, target, host.Graphics.Atmosphere, camera.SeesFog, camera.DrawsSky);
        }

        PaintUi(surface, width, commands, painted, int.MaxValue);
        kept.AfterFrame();
        return target;
    }

    public void Dispose()
    {
        kept.Dispose();
        sheet?.Dispose();
        Models.Dispose();
        skia.Dispose();
        skiaFunctions.Dispose();
    }

    private void PaintUi(SKSurface surface, int width, ReadOnlySpan<PaintCommand> commands, int from, int below)
    {
        skia.ResetContext();
        surface.Canvas.SetMatrix(SKMatrix.CreateScale(width / Display.Width, width / Display.Width));
        kept.Ui.Paint(surface.Canvas, commands, from, below);
        skia.Flush();
    }

    private SKImage? PictureOf(ModelSprite sprite, int pixels)
    {
        SKImage? picture = null;
        if (Model.Find(sprite.ModelName) is { } model)
            picture = Models.Render(model, sprite.Yaw, sprite.Pitch, pixels);
        else
            Log.Error($"There is no model \"{sprite.ModelName}\" to take a picture of.");

        skia.ResetContext();
        return picture;
    }

    private Sheet SheetFor(int width, int height, int samples)
    {
        if (sheet is { Target: var kept } && (kept.Width, kept.Height, kept.Samples) == (width, height, samples))
            return sheet;

        sheet?.Dispose();
        var target = new RenderTarget(gl, width, height, samples);
        var info = new GRGlFramebufferInfo(target.Framebuffer, (uint)GLEnum.Rgba8);
        var backend = new GRBackendRenderTarget(width, height, samples, stencilBits: 8, info);
        var surface = SKSurface.Create(skia, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return sheet = new Sheet(target, backend, surface);
    }

    /// <summary>One picture, as GL and as Skia know it.</summary>
    private sealed record Sheet(RenderTarget Target, GRBackendRenderTarget Backend, SKSurface Surface) : IDisposable
    {
        public void Dispose()
        {
            Surface.Dispose();
            Backend.Dispose();
            Target.Dispose();
        }
    }
}
