using static System.FormattableString;

namespace Yearmarch.Playtest.Tour;

/// <summary>The X server's pointer, which presses the game's window at points of its canvas.</summary>
internal sealed class XPointer(TourProcesses processes, string window)
{
    /// <summary>The window is half the canvas, on a screen of the size that the tour asks for.</summary>
    private const float Scale = 0.5f;

    private Vector2 position;
    private bool isDown;

    /// <summary>The game's window, or none while it is not open.</summary>
    public static string? FindWindow(TourProcesses processes) =>
        processes.Run("xdotool", "search", "--onlyvisible", "--name", "^Yearmarch$").Output.Trim() is { Length: > 0 } found
            ? found
            : null;

    public void Tap(Vector2 point)
    {
        LetGo();
        Send(new InputEvent.PointerDown(point));
        Send(new InputEvent.PointerUp(point));
    }

    /// <summary>Ends a drag that is under way, which would otherwise go on into what comes next.</summary>
    public void LetGo()
    {
        if (isDown)
            Send(new InputEvent.PointerUp(position));
    }

    public void Send(InputEvent input)
    {
        (position, isDown) = input switch
        {
            InputEvent.PointerDown down => (down.Position, true),
            InputEvent.PointerMoved moved => (moved.Position, isDown),
            InputEvent.PointerUp up => (up.Position, false),
            _ => (position, isDown),
        };

        switch (input)
        {
            case InputEvent.PointerDown down:
                Xdotool([.. MoveTo(down.Position), "mousedown", "1"]);
                break;
            case InputEvent.PointerMoved moved:
                Xdotool(MoveTo(moved.Position));
                break;
            case InputEvent.PointerUp up:
                Xdotool([.. MoveTo(up.Position), "mouseup", "1"]);
                break;
        }
    }

    private void Xdotool(string[] arguments) => processes.Run("xdotool", arguments);

    private string[] MoveTo(Vector2 point) => ["mousemove", "--window", window, Pixels(point.X), Pixels(point.Y)];

    private static string Pixels(float canvasUnits) => Invariant($"{MathF.Round(canvasUnits * Scale)}");
}
