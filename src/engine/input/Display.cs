namespace Yearmarch.Engine.Input;

/// <summary>The play area, in canvas units: always as wide, and taller in a taller window.</summary>
public static class Display
{
    public const float Width = 1080;
    public const float MinHeight = 1920;
    public const float MaxHeight = 2400;

    public static Vector2 Size => GameHost.Current.Input.DisplaySize;
}
