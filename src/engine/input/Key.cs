namespace Yearmarch.Engine.Input;

/// <summary>The keys that text fields and development shortcuts listen for.</summary>
public enum Key
{
    Backspace,
    Enter,
    Escape,
    Space,
    A,
    M,
    Y,
}
