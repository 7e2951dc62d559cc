namespace Yearmarch.Engine.Ui;

// Text, icons and decorations.
public static partial class UiKit
{
    private const float LineHeight = 1.3f;

    /// <summary>Heavy outlined lettering, white unless coloured: one line high and as wide as its parent.</summary>
    public static Label Text(string text, float size = 48, Color? color = null) => Make(
        "Text", new Label { Text = text, FontSize = size, Color = color ?? Color.White, Size = new(0, size * LineHeight) });

    /// <summary>Ink lettering without an outline, for sentences on a card. It wraps over the lines given.</summary>
    public static Label Body(string text, float size = 40, int lines = 1, Color? color = null)
    {
        Label label = Text(text, size, color ?? Palette.Ink).Sized(0, size * LineHeight * lines);
        (label.Font, label.Outline, label.Wraps) = (Typeface.Plain, Color.Clear, lines > 1);
        return label;
    }

    /// <summary>An amount behind its coin. The coin stays beside the number whatever the text becomes.</summary>
    public static Label Price(string amount, float size = 48, string icon = "cash")
    {
        Label label = Text(amount, size).Named("Price");
        label.Icon = Sprite.Icon(icon);
        return label;
    }

    public static Image Icon(string name, float size) => Picture(Sprite.Icon(name), size).Named(name);

    /// <summary>A square image of any sprite, or of one to be set later.</summary>
    public static Image Picture(Sprite? sprite, float size) =>
        Make("Picture", new Image { Sprite = sprite, Size = new Vector2(size) });

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static Image Sunburst(float size, Color? color = null) =>
        Picture(new GlowSprite(Rays: 12), size).Named("Sunburst").Tinted(color ?? Palette.Gold).Moving(Motion.Turn);

    public static Image Glow(float size, Color? color = null) =>
        Picture(new GlowSprite(), size).Named("Glow").Tinted(color ?? Color.White);

    /// <summary>The turning sign that something is awaited.</summary>
    public static Image BusySpinner(float size = 90) => Icon("spinner", size).Moving(Motion.Spin);

    /// <summary>The red mark that asks for attention, on its parent's top right corner.</summary>
    public static Image Badge(string text = "!") =>
        Box(new BoxSprite(Palette.Red, BoxSprite.Round) { Border = 5 }, Text(text, 36))
            .Named("Badge").Sized(58, 58).At(Anchor.TopRight, 14, -14).Moving(Motion.Pulse);
}
