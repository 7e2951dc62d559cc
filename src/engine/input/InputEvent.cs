namespace Yearmarch.Engine.Input;

/// <summary>Something that the player did. Positions are in canvas units from the play area's top left corner.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    public sealed record PointerDown(Vector2 Position) : InputEvent;

    public sealed record PointerUp(Vector2 Position) : InputEvent;

    /// <summary>Notches of the wheel; away from the player is positive.</summary>
    public sealed record WheelTurned(float Notches) : InputEvent;

    public sealed record KeyPressed(Key Key) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;
}
