namespace Yearmarch.Engine.Ui;

/// <summary>One step of painting the screen: a rectangle of <see cref="Size"/> about the origin, and what goes in it.</summary>
public readonly struct PaintCommand
{
    internal PaintCommand(PaintKind kind, Widget widget, Color color)
    {
        Kind = kind;
        Transform = widget.Transform;
        Size = widget.Extent;
        Color = color.WithAlpha(color.A * widget.Opacity);
        IsGrey = widget.IsDrawnGrey;
        CanvasOrder = widget.CanvasOrder;
    }

    public PaintKind Kind { get; }

    /// <summary>From the rectangle's space to canvas units.</summary>
    public Matrix3x2 Transform { get; }

    public Vector2 Size { get; }

    /// <summary>A sprite's tint or a text's colour, with every fade above it applied.</summary>
    public Color Color { get; }

    public bool IsGrey { get; }

    public int CanvasOrder { get; }

    /// <summary>An image's sprite, or the icon before a text.</summary>
    public Sprite? Sprite { get; init; }

    public float Fill { get; init; }

    public FillMode FillMode { get; init; }

    public TextBlock Text { get; init; }

    public Color Outline { get; init; }
}
