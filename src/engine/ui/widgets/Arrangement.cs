namespace Yearmarch.Engine.Ui;

/// <summary>A widget that gives each of its shown children a cell. A child's anchor and offset then act in that cell.</summary>
public abstract class Arrangement : Widget
{
    /// <summary>The space between neighbouring cells.</summary>
    public float Gap { get; set; }

    private protected Widget? ShownChild(int index) =>
        Node.Children[index] is { IsActiveSelf: true } child ? child.Get<Widget>() : null;
}
