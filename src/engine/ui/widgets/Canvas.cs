namespace Yearmarch.Engine.Ui;

/// <summary>The root of a tree of widgets. Inside another canvas it keeps its place but is drawn in its own turn.</summary>
public class Canvas : Widget
{
    /// <summary>A higher order is drawn later and gets the pointer first; of equals, the one shown last is on top.</summary>
    public int Order { get; set; }

    /// <summary>Breaks ties of <see cref="Order"/>: the deeper canvas is drawn first.</summary>
    internal float Depth { get; private protected set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        GameHost.Current.Ui.Add(this);
    }

    protected override void OnDisable() => GameHost.Current.Ui.Remove(this);
}
