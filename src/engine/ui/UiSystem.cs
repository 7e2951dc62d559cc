using System.Runtime.InteropServices;

namespace Yearmarch.Engine.Ui;

/// <summary>Lays out the shown canvases, finds what is under the pointer, and lists what is to be painted.</summary>
public sealed class UiSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly List<Canvas> sorted = [];
    private readonly List<Widget> shown = [];
    private readonly List<PaintCommand> commands = [];
    private readonly PointerRouter router;
    private Node? workbench;

    public UiSystem() => router = new PointerRouter(this);

    /// <summary>Whether a control, a card or a backdrop lies under the pointer.</summary>
    public static bool IsPointerOver => GameHost.Current.Ui.WidgetAt(Pointer.Position) is not null;

    /// <summary>Holds the kit's widgets until they are placed. It is inactive, so none is created before its time.</summary>
    internal Node Workbench => workbench is { IsAlive: true } ? workbench : workbench = new Node("Unplaced widgets").Hidden();

    /// <summary>What to paint, back to front. Valid until the next call to this system.</summary>
    public ReadOnlySpan<PaintCommand> Paint()
    {
        LayOut();
        return CollectionsMarshal.AsSpan(commands);
    }

    /// <summary>Every widget that is shown, back to front. Valid until the next call to this system.</summary>
    public IReadOnlyList<Widget> ShownWidgets()
    {
        LayOut();
        return shown;
    }

    /// <summary>The topmost widget that blocks the pointer at a point of the screen.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        LayOut();
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].BlocksPointer && shown[i].Covers(point) && IsReachable(shown[i], point))
                return shown[i];
        }

        return null;
    }

    /// <summary>The control that a press at a point of the screen would go to.</summary>
    public Control? ControlAt(Vector2 point) => WidgetAt(point)?.Node.GetInParent<Control>();

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>Hands this frame's pointer to the controls. A listener that throws is logged and the frame goes on.</summary>
    internal void RoutePointer()
    {
        try
        {
            router.Update();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private static bool IsReachable(Widget? widget, Vector2 point)
    {
        for (; widget is not null; widget = widget.Parent)
        {
            if (widget.IgnoresPointer || (widget.Clips && !widget.Covers(point)))
                return false;
        }

        return true;
    }

    private void LayOut()
    {
        shown.Clear();
        commands.Clear();
        SortCanvases();
        foreach (Canvas canvas in sorted)
            Visit(canvas);
    }

    // An insertion sort, because equal canvases must keep the order in which they were shown.
    private void SortCanvases()
    {
        sorted.Clear();
        foreach (Canvas canvas in canvases)
        {
            canvas.LayOutAlone();
            int index = sorted.Count;
            while (index > 0 && (sorted[index - 1].Order, canvas.Depth).CompareTo((canvas.Order, sorted[index - 1].Depth)) > 0)
                index--;

            sorted.Insert(index, canvas);
        }
    }

    private void Visit(Widget widget)
    {
        if (widget.Opacity <= 0 || widget.Transform.GetDeterminant() == 0)
            return;

        shown.Add(widget);
        if (widget.Enabled)
            widget.Paint(commands);

        if (widget.Clips)
            commands.Add(new PaintCommand(PaintKind.BeginClip, widget, Color.White));

        VisitChildren(widget.Node, widget);
        if (widget.Clips)
            commands.Add(new PaintCommand(PaintKind.EndClip, widget, Color.White));
    }

    private void VisitChildren(Node node, Widget parent)
    {
        for (int i = 0; i < node.Children.Count; i++)
        {
            Node child = node.Children[i];
            if (!child.IsActive)
                continue;

            Widget? widget = child.Get<Widget>();
            if (widget is null)
            {
                VisitChildren(child, parent);
            }
            else if (widget is not Canvas)
            {
                widget.LayOut(parent);
                Visit(widget);
            }
        }
    }
}
