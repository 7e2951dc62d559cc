namespace Yearmarch.Engine.Graphics;

/// <summary>A component that shows something while it is enabled.</summary>
public abstract class Renderer : Component
{
    /// <summary>Colours the vertices that take tint, such as a tunic.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Covers everything by its alpha: white for a hit, grey for a death.</summary>
    public Color Flash { get; set; }

    public float Alpha { get; set; } = 1;

    protected Shading Shading => new(Tint, Flash, Alpha);

    /// <summary>Adds what this shows. Called once for each camera that sees its layer, and never without a window.</summary>
    public abstract void Draw(DrawList list);

    protected override void OnEnable() => GameHost.Current.Graphics.Renderers.Add(this);

    protected override void OnDisable() => GameHost.Current.Graphics.Renderers.Remove(this);
}
