namespace Yearmarch.Engine.Ui;

/// <summary>
/// The pieces that screens are written in; import it with <c>using static</c>. Each call makes a node with its widget and
/// takes in the widgets passed to it, so a nested expression is a screen. A widget stays asleep until it is put into a
/// screen or under a node.
/// </summary>
public static partial class UiKit
{
    /// <summary>Gives a widget of any kind its node and its children.</summary>
    public static T Make<T>(string name, T widget, params ReadOnlySpan<Widget> children)
        where T : Widget => GameHost.Current.Ui.Workbench.Child(name).Add(widget).Holding(children);

    /// <summary>A canvas over the whole play area.</summary>
    public static Canvas Screen(Node parent, string name, int order, params ReadOnlySpan<Widget> children) =>
        Make(name, new Canvas { Order = order }, children).In(parent);

    /// <summary>A canvas at a point beside a node of the world; a hundred of its units are one of the world's.</summary>
    public static WorldCanvas WorldSign(Node parent, Vector3 position, Vector2 size, params ReadOnlySpan<Widget> children) =>
        parent.Child("Sign", position).Add(new WorldCanvas { Size = size }).Holding(children);

    /// <summary>An unseen rectangle, as large as its parent unless sized: things shown, moved or faded together.</summary>
    public static Widget Group(string name, params ReadOnlySpan<Widget> children) => Make(name, new Widget(), children);

    public static Line Row(float gap, params ReadOnlySpan<Widget> children) =>
        Make("Row", new Line { Axis = Axis.Horizontal, Gap = gap }, children);

    public static Line Column(float gap, params ReadOnlySpan<Widget> children) =>
        Make("Column", new Line { Axis = Axis.Vertical, Gap = gap }, children);

    public static CellGrid Grid(int columns, Vector2 cell, float gap, params ReadOnlySpan<Widget> children) =>
        Make("Grid", new CellGrid { Columns = columns, CellSize = cell, Gap = gap }, children);

    /// <summary>Extra room between two children of a row or a column.</summary>
    public static Widget Space(float length) => Group("Space").Sized(length, length);

    /// <param name="pageLength">When above zero, the view rests only at whole pages of this length.</param>
    public static ScrollView Scroll(Axis axis, Widget content, float pageLength = 0)
    {
        content.Anchor = axis == Axis.Horizontal ? Anchor.Left : Anchor.Top;
        return Make("Scroll", new ScrollView { Axis = axis, Content = content, PageLength = pageLength }, content);
    }
}
