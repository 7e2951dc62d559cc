namespace Yearmarch.Engine.Graphics;

/// <summary>A beam through points in the world.</summary>
public sealed class LineRenderer : Renderer
{
    /// <summary>World positions; write to them to move the line.</summary>
    public Vector3[] Points { get; set; } = new Vector3[2];

    public float Width { get; set; } = 0.2f;

    public Color Color { get; set; } = Color.White;

    public bool Additive { get; set; }

    public override void Draw(DrawList list)
    {
        var color = Color.WithAlpha(Color.A * Alpha);
        new Ribbon(Width, Width, color, color, Additive).Draw(list, Points);
    }
}
