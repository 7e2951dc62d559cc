namespace Yearmarch.Engine.Ui;

// Surfaces and gauges.
public static partial class UiKit
{
    /// <summary>Any sprite, as large as its parent unless sized, with widgets on it.</summary>
    public static Image Box(Sprite sprite, params ReadOnlySpan<Widget> children) =>
        Make("Box", new Image { Sprite = sprite }, children);

    /// <summary>A plain rounded box. Its colour is the image's, so it can be changed or tweened.</summary>
    public static Image Box(Color color, float radius, params ReadOnlySpan<Widget> children) =>
        Box(new BoxSprite(Color.White, radius), children).Tinted(color);

    /// <summary>Dims all that is behind it and keeps the pointer from it.</summary>
    public static Image Backdrop(float alpha = 0.72f) => Box(Palette.Ink, 0).Named("Backdrop").Faded(alpha).Blocking();

    /// <summary>An opaque background that fades from top to bottom, for a screen that hides the game.</summary>
    public static Image Page(string name, Color top, Color bottom, params ReadOnlySpan<Widget> children) =>
        Box(new BoxSprite(top) { FadesTo = bottom }, children).Named(name).Blocking();

    public static Image Card(float width, float height, params ReadOnlySpan<Widget> children) =>
        Box(BoxStyles.Card(Palette.Panel), children).Named("Card").Sized(width, height).Blocking();

    /// <summary>A small coloured card for one item of a list or a grid.</summary>
    public static Image Tile(Color color, params ReadOnlySpan<Widget> children) =>
        Box(BoxStyles.Tile(color), children).Named("Tile");

    /// <summary>A hollow in a card that sets its contents apart.</summary>
    public static Image Well(float width, float height, params ReadOnlySpan<Widget> children) =>
        Box(Palette.Well, 36, children).Named("Well").Sized(width, height);

    /// <summary>A dark, see-through pill that keeps text readable over the world.</summary>
    public static Image Pill(float width, float height, params ReadOnlySpan<Widget> children) =>
        Box(Palette.Ink.WithAlpha(0.6f), BoxSprite.Round, children).Named("Pill").Sized(width, height);

    /// <summary>A banner with folded tails, around a title.</summary>
    public static Widget Ribbon(Label title, Color color, float width = 680) => Group(
        "Ribbon",
        Icon("ribbon_tail", 150).Tinted(color.Darker(0.2f)).At(Anchor.Left, -72, 22),
        Icon("ribbon_tail", 150).Tinted(color.Darker(0.2f)).At(Anchor.Right, 72, 22).Turned(180),
        Box(BoxStyles.Chunky(color, 24), title.Wide(-70).At(0, -BoxStyles.Lip / 2))).Sized(width, 136);

    /// <summary>A card that springs in over the dimmed game under a ribbon. Its contents are placed inside its margins.</summary>
    public static PopupPanel Popup(string title, Color color, float height, params ReadOnlySpan<Widget> children)
    {
        Image backdrop = Backdrop();
        Image card = Card(
            920,
            height,
            Group("Content", children).Sized(-100, -150).At(0, 15),
            Ribbon(Text(title, 66).As(out Label heading), color, 600).At(Anchor.Top, 0, -66));

        var popup = new PopupPanel { Backdrop = backdrop, Card = card.Moving(Motion.SpringIn), Title = heading };
        return Make(title, popup, backdrop, card);
    }

    /// <summary>A balance: its icon on the left end of a dark pill.</summary>
    public static Image Counter(string icon, out Label amount, float width = 280) => Pill(
        width,
        80,
        Text("0", 46).Wide(-110).At(32, 0).As(out amount),
        Icon(icon, 104).At(Anchor.Left, -18, 0)).Named("Counter");

    /// <summary>A track with a bar whose <see cref="Image.Fill"/> is the progress. Children lie over the bar.</summary>
    public static Image ProgressBar(float width, float height, Color color, out Image bar, params ReadOnlySpan<Widget> children)
    {
        bar = Box(BoxStyles.Pill(color) with { Gloss = true }).Named("Bar").Sized(-12, -12).Filled(0);
        return Box(BoxStyles.Pill(Palette.SoftInk.Darker(0.3f)) with { Border = 6 }, bar)
            .Holding(children).Named("Progress").Sized(width, height);
    }
}
