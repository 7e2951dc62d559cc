namespace Yearmarch.Engine.Input;

/// <summary>What was typed in this frame.</summary>
public static class Keyboard
{
    public static string Text => GameHost.Current.Input.Text;

    public static bool WasPressed(Key key) => GameHost.Current.Input.Keys.Contains(key);
}
