namespace Yearmarch.Engine.Ui;

/// <summary>A widget that answers the pointer. It also gets the presses on whatever blocks the pointer inside it.</summary>
public abstract class Control : Image
{
    private protected Control() => BlocksPointer = true;

    /// <summary>While false the control is greyed and does not answer, but still blocks the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether a press would reach it, if nothing lay over it.</summary>
    public bool IsUsable => Interactable && Enabled && IsAlive && Node.IsActive;

    private protected override bool LooksGrey => Greyed || !Interactable;

    internal virtual void Press(Vector2 point)
    {
    }

    internal virtual void Drag(Vector2 point)
    {
    }

    /// <summary>Ends a press; <paramref name="clicked"/> is false when the pointer left or the press was taken away.</summary>
    internal virtual void Release(bool clicked)
    {
    }
}
