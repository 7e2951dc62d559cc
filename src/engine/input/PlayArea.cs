namespace Yearmarch.Engine.Input;

/// <summary>The portrait part of the window that shows the game, in pixels from the window's top left.</summary>
public readonly record struct PlayArea(int Left, int Top, int Width, int Height)
{
    /// <summary>The area in canvas units.</summary>
    public Vector2 CanvasSize =>
        new(Display.Width, Math.Clamp(Display.Width * Height / Width, Display.MinHeight, Display.MaxHeight));

    /// <summary>The largest area of a shape that the canvas can take, centred in the window.</summary>
    public static PlayArea Within(int windowWidth, int windowHeight)
    {
        int width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Round(windowHeight * Display.Width / Display.MinHeight)));
        int height = Math.Max(1, Math.Min(windowHeight, (int)MathF.Round(width * Display.MaxHeight / Display.Width)));
        return new PlayArea((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - new Vector2(Left, Top)) * (Display.Width / Width);
}
