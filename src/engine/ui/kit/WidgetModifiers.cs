namespace Yearmarch.Engine.Ui;

/// <summary>Adjusts a widget in the middle of a layout. Each returns the widget, so they chain.</summary>
public static class WidgetModifiers
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Lays the widget against a side or corner of its parent, then moves it right by x and down by y.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            widget.Anchor = anchor;
            widget.Offset = new Vector2(x, y);
            return widget;
        }

        /// <summary>Moves the widget right and down from its parent's middle.</summary>
        public T At(float x, float y) => widget.At(Anchor.Center, x, y);

        /// <summary>Zero is all of the parent; a negative number is the parent less that much.</summary>
        public T Sized(float width, float height)
        {
            widget.Size = new Vector2(width, height);
            return widget;
        }

        public T Wide(float width) => widget.Sized(width, widget.Size.Y);

        public T Scaled(float scale)
        {
            widget.Node.LocalScale = new Vector3(scale);
            return widget;
        }

        /// <summary>Turns the widget clockwise.</summary>
        public T Turned(float degrees)
        {
            widget.Node.LocalEuler = new Vector3(0, 0, degrees);
            return widget;
        }

        public T Named(string name)
        {
            widget.Node.Name = name;
            return widget;
        }

        /// <summary>Hands the widget out of the layout, for a manager's reference.</summary>
        public T As(out T captured) => captured = widget;

        /// <summary>Hands the widget's node out of the layout.</summary>
        public T AsNode(out Node node)
        {
            node = widget.Node;
            return widget;
        }

        public T Hidden()
        {
            widget.SetActive(false);
            return widget;
        }

        public T Faded(float alpha)
        {
            widget.Alpha = alpha;
            return widget;
        }

        public T Moving(Motion motion)
        {
            widget.Motion = motion;
            return widget;
        }

        /// <summary>Keeps the pointer from what lies behind the widget.</summary>
        public T Blocking()
        {
            widget.BlocksPointer = true;
            return widget;
        }

        public T Clipping()
        {
            widget.Clips = true;
            return widget;
        }

        /// <summary>Puts more widgets inside, on top of those that are there.</summary>
        public T Holding(params ReadOnlySpan<Widget> children)
        {
            foreach (Widget child in children)
                child.In(widget.Node);

            return widget;
        }

        /// <summary>Moves the widget under a node, keeping its anchor and offset.</summary>
        public T In(Node parent)
        {
            widget.Node.SetParent(parent, keepWorldPlacement: false);
            return widget;
        }

        /// <summary>Adds a behaviour to the widget's node.</summary>
        public T With(Component component)
        {
            widget.Node.Add(component);
            return widget;
        }
    }

    /// <summary>Binds what the button does; this outlives <see cref="Button.RemoveAllListeners"/>.</summary>
    public static T OnClick<T>(this T button, Action action)
        where T : Button
    {
        button.Bind(action);
        return button;
    }

    public static T Tinted<T>(this T image, Color color)
        where T : Image
    {
        image.Color = color;
        return image;
    }

    public static Image Filled(this Image image, float fill, FillMode mode = FillMode.LeftToRight)
    {
        (image.Fill, image.FillMode) = (fill, mode);
        return image;
    }

    /// <summary>Sets the text against the left, middle or right of its label, wherever the label is anchored.</summary>
    public static Label Aligned(this Label label, Anchor side)
    {
        label.Alignment = side.X;
        return label;
    }
}
