using System.Diagnostics;
using System.Runtime;
using Silk.NET.OpenGL;
using SkiaSharp;
using Yearmarch.Desktop.Font;
using Yearmarch.Desktop.Painting;
using Yearmarch.Desktop.Windowing;

namespace Yearmarch.Desktop.Rendering;

/// <summary>Draws a whole frame of a running game: each camera's view and the UI, in their order.</summary>
public sealed class FrameRenderer : IDisposable
{
    /// <summary>
    /// Enough for the pictures of the busiest screen, the village or a page of the shop and the next, each at the size of
    /// a large window, so that none is taken again in every frame.
    /// </summary>
    private const long PictureBytes = 24 << 20;

    /// <summary>
    /// Skia keeps what it sent to the card, such as pictures and the masks of shapes at each size that they had. A frame
    /// of the busiest screen uses under a third of this, and what no frame has used for a while is let go.
    /// </summary>
    private const long CardBytes = 64 << 20;

    private const long UnusedMilliseconds = 10_000;

    /// <summary>
    /// Pictures and texts are let go of at a new scene once no frame has painted them for this long, as those of a page
    /// of the shop that the player left some runs ago. A run and its way back to the start screen take less.
    /// </summary>
    private static readonly TimeSpan UnpaintedFor = TimeSpan.FromMinutes(2);

    private readonly GL gl;
    private readonly WorldRenderer world;
    private readonly GRGlInterface skiaFunctions;
    private readonly GRContext skia;
    private readonly UiPainter ui;
    private readonly DrawList list = new(AtlasPicture.GlyphAdvances);
    private readonly PaintCache<(ModelSprite Sprite, int Pixels), SKImage?> pictures;
    private Sheet? sheet;

    public FrameRenderer(GameWindow window)
    {
        gl = window.Gl;
        world = new WorldRenderer(gl);
        Models = new ModelPictures(gl, world, window.IsSoftware ? 0 : RenderTarget.SmoothSamples);

        // GLX hands out an address for any name at all, and Skia would call these in the belief that it runs on EGL.
        skiaFunctions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : GameWindow.FindFunction(name));
        skia = GRContext.CreateGl(skiaFunctions) ?? throw new StartupException("The UI cannot be painted with this OpenGL.");
        skia.SetResourceCacheLimit(CardBytes);
        pictures = new PaintCache<(ModelSprite, int), SKImage?>(PictureBytes, PictureOf, SkiaConversions.Bytes);
        ui = new UiPainter(GameFont.Bold, (sprite, pixels) => pictures[(sprite, pixels)]);
    }

    public ModelPictures Models { get; }

    /// <summary>
    /// Lets go of what only the scenes before needed, such as the masks of the shapes that they painted, the meshes of the
    /// models that neither the last scene nor the new one asked for, and the objects of their levels. A level's objects
    /// live long enough to reach the oldest generation, where they would otherwise lie until that grows by as much again;
    /// the frame after a load is one that the player already waits for.
    /// </summary>
    public void LetGoOfUnused()
    {
        // Read before it is let go of, so that the log tells how much of the limit on the card the scenes before used.
        skia.GetResourceCacheUsage(out _, out long onCard);
        long start = Stopwatch.GetTimestamp();
        pictures.ForgetUnusedFor(UnpaintedFor);
        ui.ForgetUnusedFor(UnpaintedFor);
        int models = Model.ForgetUnusedMeshes();
        skia.PurgeUnlockedResources(scratchResourcesOnly: false);
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;

        // A forced collection would keep the memory that the level's objects leave empty, ready for objects to come.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.OfThisProcess.Trim();
        var spent = Stopwatch.GetElapsedTime(start);

        Log.Info($"Kept for drawing: {pictures.Count} pictures of models in {pictures.Weight >> 10} KiB, "
            + $"{ui.IconPictures} of icons in {ui.IconBytes >> 10} KiB, {ui.Texts} texts, {onCard >> 10} KiB on the card; "
            + $"the meshes of {models} models; {GC.GetGCMemoryInfo().HeapSizeBytes >> 20} MiB of managed objects, "
            + $"let go of in {spent.TotalMilliseconds:0} ms.");
    }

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
        skia.PurgeUnusedResources(UnusedMilliseconds);
        return target;
    }

    public void Dispose()
    {
        pictures.Dispose();
        ui.Dispose();
        sheet?.Dispose();
        Models.Dispose();
        skia.Dispose();
        skiaFunctions.Dispose();
    }

    private void PaintUi(SKSurface surface, int width, ReadOnlySpan<PaintCommand> commands, int from, int below)
    {
        skia.ResetContext();
        surface.Canvas.SetMatrix(SKMatrix.CreateScale(width / Display.Width, width / Display.Width));
        ui.Paint(surface.Canvas, commands, from, below);
        skia.Flush();
    }

    private SKImage? PictureOf((ModelSprite Sprite, int Pixels) key)
    {
        var (sprite, pixels) = key;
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
