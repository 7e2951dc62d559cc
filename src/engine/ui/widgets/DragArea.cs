namespace Yearmarch.Engine.Ui;

/// <summary>Reports a drag that begins on it, wherever the pointer then goes.</summary>
public sealed class DragArea : Control
{
    private Vector2 last;
    private bool isDragging;

    /// <summary>Raised when the pointer first moves while it is held down.</summary>
    public event Action? DragBegan;

    /// <summary>Raised with each movement, in canvas units.</summary>
    public event Action<Vector2>? Dragged;

    public event Action? DragEnded;

    internal override void Press(Vector2 point) => last = point;

    internal override void Drag(Vector2 point)
    {
        if (point == last)
            return;

        if (!isDragging)
            DragBegan?.Invoke();
        isDragging = true;
        Dragged?.Invoke(point - last);
        last = point;
    }

    internal override void Release(bool clicked)
    {
        if (isDragging)
            DragEnded?.Invoke();
        isDragging = false;
    }
}
