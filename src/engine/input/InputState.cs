namespace Yearmarch.Engine.Input;

/// <summary>Turns queued events into what the pointer and the keyboard did in this frame.</summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> queue = new();

    /// <summary>The play area in canvas units.</summary>
    public Vector2 DisplaySize { get; set; } = new(Display.Width, Display.MinHeight);

    internal Vector2 Position { get; private set; }

    internal Vector2 Delta { get; private set; }

    internal float Wheel { get; private set; }

    internal bool IsDown { get; private set; }

    internal bool WentDown { get; private set; }

    internal bool WentUp { get; private set; }

    internal List<Key> Keys { get; } = [];

    internal string Text { get; private set; } = "";

    public void Post(InputEvent input) => queue.Enqueue(input);

    internal void BeginFrame()
    {
        (Delta, Wheel, WentDown, WentUp, Text) = (Vector2.Zero, 0, false, false, "");
        Keys.Clear();

        // A press or a release ends the frame's share of the queue, so that the quickest tap is seen down and then up.
        while (!WentDown && !WentUp && queue.TryDequeue(out var input))
            Apply(input);
    }

    private void Apply(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerMoved moved:
                MoveTo(moved.Position);
                break;
            case InputEvent.PointerDown down:
                (Position, Delta, WentDown, IsDown) = (down.Position, Vector2.Zero, !IsDown, true);
                break;
            case InputEvent.PointerUp up:
                MoveTo(up.Position);
                (WentUp, IsDown) = (IsDown, false);
                break;
            case InputEvent.WheelTurned wheel:
                Wheel += wheel.Notches;
                break;
            case InputEvent.KeyPressed pressed:
                Keys.Add(pressed.Key);
                break;
            case InputEvent.TextTyped typed:
                Text += typed.Text;
                break;
        }
    }

    private void MoveTo(Vector2 position)
    {
        if (IsDown)
            Delta += position - Position;
        Position = position;
    }
}
