namespace Yearmarch.Engine.Ui;

/// <summary>
/// A rectangle of a canvas, one to a node. The node's local position is its offset from its anchor (y down), and the
/// node's local scale and its turn about z act about its pivot, so the ordinary node tweens move it.
/// </summary>
public class Widget : Component
{
    private float shownAt;

    /// <summary>The point of this rectangle that is laid on the same point of its parent's.</summary>
    public Anchor Anchor { get; set; } = Anchor.Center;

    /// <summary>The point that stays put when the widget is scaled or turned.</summary>
    public Anchor Pivot { get; set; } = Anchor.Center;

    /// <summary>Canvas units. Zero on an axis is all of the parent; a negative number is the parent less that much.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The anchored position: x to the right of the anchor and y below it.</summary>
    public Vector2 Offset
    {
        get => new(Node.LocalPosition.X, Node.LocalPosition.Y);
        set => Node.LocalPosition = new Vector3(value, 0);
    }

    /// <summary>Fades this widget and all inside it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Drains the colour from this widget and all inside it.</summary>
    public bool Greyed { get; set; }

    /// <summary>Keeps the pointer from what lies behind. Controls always do.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer through this widget and all inside it, controls too.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Cuts off whatever reaches out of this rectangle.</summary>
    public bool Clips { get; set; }

    public Motion Motion { get; set; }

    /// <summary>The widget's middle on the screen, in the pointer's units. Setting it changes <see cref="Offset"/>.</summary>
    public Vector2 ScreenPosition
    {
        get
        {
            LayOutAlone();
            return Transform.Translation;
        }

        set
        {
            Vector2 move = value - ScreenPosition;
            if (Matrix3x2.Invert(Parent?.Transform ?? Matrix3x2.Identity, out Matrix3x2 toParent))
                Offset += Vector2.TransformNormal(move, toParent);
        }
    }

    /// <summary>The size that the layout gives the widget, before any scale.</summary>
    public Vector2 LaidOutSize
    {
        get
        {
            LayOutAlone();
            return Extent;
        }
    }

    /// <summary>The nearest widget above this one.</summary>
    public Widget? Parent
    {
        get
        {
            for (Node? node = Node.Parent; node is not null; node = node.Parent)
            {
                if (node.Get<Widget>() is { } widget)
                    return widget;
            }

            return null;
        }
    }

    /// <summary>From the widget's own space, whose origin is its middle, to the screen, as last laid out.</summary>
    internal Matrix3x2 Transform { get; private protected set; } = Matrix3x2.Identity;

    internal Vector2 Extent { get; private protected set; }

    internal float Opacity { get; private set; } = 1;

    internal bool IsDrawnGrey { get; private set; }

    internal int CanvasOrder { get; private set; }

    /// <summary>The part of its parent that a row, column or grid has given to this widget.</summary>
    internal (Vector2 Center, Vector2 Size) Cell { get; set; }

    /// <summary>The size that the widget asks for, read like <see cref="Size"/>.</summary>
    internal virtual Vector2 WantedSize => Size;

    private protected virtual bool LooksGrey => Greyed;

    private protected virtual Matrix3x2 Flourish => Motion.After(Time.RealElapsed - shownAt);

    /// <summary>Shows or hides the widget's node.</summary>
    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>Whether a point of the screen lies inside the rectangle as last laid out.</summary>
    internal bool Covers(Vector2 point)
    {
        Vector2 distance = Vector2.Abs(ToLocal(point));
        return distance.X <= Extent.X / 2 && distance.Y <= Extent.Y / 2;
    }

    /// <summary>A point of the screen in the widget's own space; not a number while the widget is scaled to nothing.</summary>
    internal Vector2 ToLocal(Vector2 point)
    {
        Matrix3x2.Invert(Transform, out Matrix3x2 inverse);
        return Vector2.Transform(point, inverse);
    }

    /// <summary>Lays out this one widget and those above it, shown or not.</summary>
    internal void LayOutAlone()
    {
        Widget? parent = Parent;
        parent?.LayOutAlone();
        LayOut(parent);
    }

    internal void LayOut(Widget? parent)
    {
        Opacity = Math.Clamp(Alpha, 0, 1) * (parent?.Opacity ?? 1);
        IsDrawnGrey = LooksGrey || parent is { IsDrawnGrey: true };
        CanvasOrder = this is Canvas canvas ? canvas.Order : parent?.CanvasOrder ?? 0;
        Place(parent);
        Arrange();
    }

    internal virtual void Paint(List<PaintCommand> commands)
    {
    }

    protected override void OnEnable() => shownAt = Time.RealElapsed;

    /// <summary>Positions what is inside, once this widget's own rectangle is known.</summary>
    private protected virtual void Arrange()
    {
    }

    private protected virtual void Place(Widget? parent)
    {
        (Vector2 center, Vector2 room) = parent switch
        {
            null => (Display.Size / 2, Display.Size),
            Arrangement when Node.Parent == parent.Node => Cell,
            _ => (Vector2.Zero, parent.Extent),
        };

        Vector2 wanted = WantedSize;
        Extent = Vector2.Max(Vector2.Zero, new Vector2(Resolve(wanted.X, room.X), Resolve(wanted.Y, room.Y)));

        Vector2 pivot = Pivot.FromCenter(Extent);
        Transform = Flourish
            * Matrix3x2.CreateScale(Node.LocalScale.X, Node.LocalScale.Y, pivot)
            * Matrix3x2.CreateRotation(2 * MathF.Atan2(Node.LocalRotation.Z, Node.LocalRotation.W), pivot)
            * Matrix3x2.CreateTranslation(center + Anchor.FromCenter(room - Extent) + Offset)
            * (parent?.Transform ?? Matrix3x2.Identity);
    }

    private static float Resolve(float wanted, float room) => wanted > 0 ? wanted : room + wanted;
}
