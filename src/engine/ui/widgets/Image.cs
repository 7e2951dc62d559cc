namespace Yearmarch.Engine.Ui;

/// <summary>Shows a sprite. Boxes stretch to the rectangle; icons and pictures keep their shape inside it.</summary>
public class Image : Widget
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's own colours; black makes a silhouette. Children are not affected.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How much of the sprite shows, held between 0 and 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillMode FillMode { get; set; }

    internal override void Paint(List<PaintCommand> commands)
    {
        if (Sprite is not null && Fill > 0 && Color.A > 0)
            commands.Add(new PaintCommand(PaintKind.Sprite, this, Color) { Sprite = Sprite, Fill = Fill, FillMode = FillMode });
    }
}
