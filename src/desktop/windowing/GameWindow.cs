using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Yearmarch.Desktop.Windowing;

/// <summary>The native window and its GL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>The share of the screen's height that a new window takes, which leaves room for its title bar.</summary>
    private const float ScreenShare = 0.9f;

    private const int TallestStart = 1280;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <summary>Opens a portrait window that fits the screen.</summary>
    /// <exception cref="StartupException">There is no display, or it has no OpenGL 3.3.</exception>
    public GameWindow(bool hidden = false)
    {
        StartVideo();
        var (width, height) = SizeForScreen();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        window = SDL_CreateWindow("Yearmarch", width, height, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new StartupException($"The game needs OpenGL 3.3, which this display lacks: {SDL_GetError()}");

        DisplayFaults.WatchWindow(window);
        SDL_SetWindowMinimumSize(window, 180, 320);
        SDL_StartTextInput(window);
        SDL_GL_SetSwapInterval(0);
        Gl = GL.GetApi(FindFunction);
        string renderer = Gl.GetStringS(StringName.Renderer);
        IsSoftware = renderer.Contains("llvmpipe") || renderer.Contains("soft", StringComparison.OrdinalIgnoreCase);
    }

    public GL Gl { get; }

    /// <summary>Whether GL is drawn by the processor, for want of a graphics card.</summary>
    public bool IsSoftware { get; }

    public PlayArea PlayArea
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return PlayArea.Within(width, height);
        }
    }

    public bool VerticalSync
    {
        get;
        set
        {
            if (field != value)
                SDL_GL_SetSwapInterval(value ? 1 : 0);
            field = value;
        }
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public static void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    /// <summary>The canvas position of a point in the window's own units, which on a dense screen are not pixels.</summary>
    public Vector2 ToCanvas(float x, float y) => PlayArea.ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        DisplayFaults.WatchDisplay();

        // The click that brings the window to the front also plays.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Without this folder there can be no Wayland session, and the search for one complains on standard error.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // SDL falls back on drivers that show nothing, which would leave a game running that nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("The game needs a display, and none was found.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    private static (int Width, int Height) SizeForScreen()
    {
        SDL_Rect screen;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen))
            return (540, 960);

        float tallest = TallestStart * MathF.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        var area = PlayArea.Within(screen.w, (int)MathF.Min(screen.h * ScreenShare, tallest));
        return (area.Width, area.Height);
    }
}
