namespace Yearmarch.Engine.Ui;

/// <summary>Text in the middle of its rectangle's height. It shrinks when it would not fit.</summary>
public sealed class Label : Widget
{
    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 44;

    public Typeface Font { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Clear for none.</summary>
    public Color Outline { get; set; } = Palette.Ink;

    /// <summary>Breaks long lines between words. A line feed always breaks.</summary>
    public bool Wraps { get; set; }

    /// <summary>From 0, flush left, to 1, flush right. Unless set, text leans to the side where the label is anchored.</summary>
    public float? Alignment { get; set; }

    /// <summary>Drawn before the text as if it were its first letter: the coin of a price.</summary>
    public Sprite? Icon { get; set; }

    internal override void Paint(List<PaintCommand> commands)
    {
        if (string.IsNullOrEmpty(Text))
            return;

        commands.Add(new PaintCommand(PaintKind.Text, this, Color)
        {
            Text = new TextBlock(Text, Font, FontSize, Extent, Alignment ?? Anchor.X, Wraps, HasIcon: Icon is not null),
            Outline = Outline,
            Sprite = Icon,
        });
    }
}
