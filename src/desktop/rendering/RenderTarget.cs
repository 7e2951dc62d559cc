/*
 * Wraps a framebuffer with renderbuffers for its storage, which callers bind or clear, draw into,
 * and then show in the window or read into memory. A target with samples owns a second one of the
 * same size without them. Show and Read both go through Resolve, which averages into that one
 * first. They leave other framebuffers bound, so more drawing needs another Bind.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Yearmarch.Desktop.Rendering;

/// <summary>A picture on the graphics card, with depth for the world and a stencil for the UI.</summary>
public sealed class RenderTarget : IDisposable
{
    public const int SmoothSamples = 4;

    private readonly GL gl;
    private readonly uint color;
    private readonly uint depthAndStencil;

    // Several samples a pixel can be neither read nor shown before they are averaged into this.
    private readonly RenderTarget? resolved;

    /// <param name="samples">0, or <see cref="SmoothSamples"/> for smooth edges.</param>
    public RenderTarget(GL gl, int width, int height, int samples)
    {
        this.gl = gl;
        (Width, Height, Samples) = (width, height, samples);
        // The inner target has 0 samples, so the recursion ends there. It is made before this
        // framebuffer is bound, because its constructor leaves its own bound and Attach works on
        // the current one.
        resolved = samples > 0 ? new RenderTarget(gl, width, height, 0) : null;
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        color = Attach(InternalFormat.Rgba8, GLEnum.ColorAttachment0);
        depthAndStencil = Attach(InternalFormat.Depth24Stencil8, GLEnum.DepthStencilAttachment);
    }

    public uint Framebuffer { get; }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        // Clears and blits obey the scissor, and clears the colour mask too, so settings left by
        // other painters would cut them short.
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
    }

    public void Clear(Color fill)
    {
        Bind();
        gl.ClearColor(fill.R, fill.G, fill.B, fill.A);
        // Depth stays as it was; WorldRenderer.Draw clears that itself.
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Copies the picture into the window at a pixel counted from the bottom left, and fills the rest.</summary>
    public void Show(int left, int bottom, Color surround)
    {
        var source = Resolve();
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.ClearColor(surround.R, surround.G, surround.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        source.Blit(0, left, bottom);
    }

    /// <summary>Fetches the picture from the graphics card.</summary>
    public unsafe SKImage Read()
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Resolve().Framebuffer);
        // A row length left set by other code would space the rows for another width; 0 means
        // Width.
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var upsideDown = new SKBitmap(info);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, (void*)upsideDown.GetPixels());

        using var upright = new SKBitmap(info);
        // GL counts rows from the bottom and Skia from the top: at a height of 100, row 0 lands in
        // row 99.
        for (int row = 0; row < Height; row++)
            upsideDown.GetPixelSpan(0, row)[..info.RowBytes].CopyTo(upright.GetPixelSpan(0, Height - 1 - row));
        return SKImage.FromBitmap(upright);
    }

    public void Dispose()
    {
        resolved?.Dispose();
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffers([color, depthAndStencil]);
    }

    /// <summary>
    /// Returns a target that can be read directly, with the picture as it is now: the inner one
    /// after a new blit, or this one if it has no samples.
    /// </summary>
    private RenderTarget Resolve()
    {
        Bind();
        if (resolved is not null)
            Blit(resolved.Framebuffer, 0, 0);
        return resolved ?? this;
    }

    private void Blit(uint destination, int left, int bottom)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        // Both rectangles have the same size, which GL demands when the source has several
        // samples.
        gl.BlitFramebuffer(
            0, 0, Width, Height, left, bottom, left + Width, bottom + Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    /// <summary>
    /// Uses the bound framebuffer and the size and sample count, so the constructor sets all of
    /// these first. With 0 samples the storage is ordinary.
    /// </summary>
    private uint Attach(InternalFormat format, GLEnum attachment)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}
