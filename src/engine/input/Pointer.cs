namespace Yearmarch.Engine.Input;

/// <summary>The player's finger in this frame, in canvas units from the play area's top left corner.</summary>
public static class Pointer
{
    public static Vector2 Position => State.Position;

    /// <summary>How far it was dragged in this frame; zero while it is not held.</summary>
    public static Vector2 Delta => State.Delta;

    /// <summary>Notches of the wheel, which stands for the pinch; positive zooms in.</summary>
    public static float Wheel => State.Wheel;

    public static bool IsDown => State.IsDown;

    public static bool WentDown => State.WentDown;

    public static bool WentUp => State.WentUp;

    private static InputState State => GameHost.Current.Input;
}
