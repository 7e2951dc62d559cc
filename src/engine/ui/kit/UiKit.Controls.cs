namespace Yearmarch.Engine.Ui;

// Things to press.
public static partial class UiKit
{
    private const float ButtonWidth = 480;
    private const float ButtonHeight = 150;

    /// <summary>A chunky button with any contents, which are placed on its face, above the lip.</summary>
    public static Button ChunkyButton(string name, Color color, params ReadOnlySpan<Widget> children) => Make(
        name,
        new Button { Sprite = BoxStyles.Chunky(color), Size = new Vector2(ButtonWidth, ButtonHeight) },
        Group("Face", children).Sized(-2 * BoxStyles.Border, -2 * BoxStyles.Border - BoxStyles.Lip).At(0, -BoxStyles.Lip / 2));

    /// <summary>A chunky button named after its caption.</summary>
    public static Button TextButton(string caption, Color color, float size = 58) =>
        ChunkyButton(caption, color, Text(caption, size).Sized(-36, 0));

    /// <summary>The orange button with the video mark.</summary>
    public static Button AdvertButton(string caption, float size = 56) =>
        ChunkyButton(caption, Palette.Advert, Price(caption, size, "video").Named("Text").Sized(-36, 0));

    /// <summary>A button whose caption is an amount behind its coin.</summary>
    public static Button PriceButton(string name, string amount, string icon = "cash", float size = 56) =>
        ChunkyButton(name, Palette.Go, Price(amount, size, icon).Sized(-36, 0));

    /// <summary>Bare lettering for the lesser choice, such as "No thanks". On a card, give it an ink colour.</summary>
    public static Button LinkButton(string caption, Color? color = null) =>
        Pressable(caption, color is null ? Text(caption, 46) : Body(caption, 44, color: color)).Sized(420, 110);

    /// <summary>A square button named after its icon.</summary>
    public static Button IconButton(string icon, Color color, float size = 120) =>
        ChunkyButton(icon, color, Icon(icon, size * 0.64f)).Sized(size, size);

    public static Button CloseButton() => IconButton("cross", Palette.Red, 112).Named("Close");

    /// <summary>A button for the side of the screen: a large icon over a caption. It may hold a badge.</summary>
    public static Button FeatureButton(string icon, string caption, Color color) => Make(
        caption,
        new Button { Sprite = BoxStyles.Chunky(color, 40), Size = new Vector2(150) },
        Icon(icon, 122).At(0, -18),
        Text(caption, 34).Wide(186).At(Anchor.Bottom, 0, 14));

    /// <summary>A button with no look of its own: whatever it holds sinks when pressed.</summary>
    public static Button Pressable(string name, params ReadOnlySpan<Widget> children) => Make(name, new Button(), children);

    /// <summary>An unseen area, as large as its parent unless sized, that answers a tap.</summary>
    public static Button TapArea(string name, params ReadOnlySpan<Widget> children) =>
        Make(name, new Button { Sinks = false }, children);

    /// <summary>An unseen area, as large as its parent unless sized, that reports drags.</summary>
    public static DragArea Draggable(string name, params ReadOnlySpan<Widget> children) => Make(name, new DragArea(), children);

    /// <summary>A tab to stand behind the top edge of a card, which hides its foot.</summary>
    public static Button Tab(string icon, string caption, Color color) => Make(
        caption,
        new Button { Sprite = BoxStyles.Chunky(color) with { Shadow = 0 }, Size = new Vector2(230, 190) },
        Icon(icon, 88).At(Anchor.Top, 0, 14),
        Text(caption, 34).Wide(-28).At(Anchor.Top, 0, 98));

    public static Toggle Switch(string name, bool isOn = false)
    {
        Widget on = SwitchSide(Palette.Go, Anchor.Right);
        Widget off = SwitchSide(Palette.Slate, Anchor.Left);
        (isOn ? off : on).Hidden();
        return Make(name, new Toggle { OnMark = on, OffMark = off, Size = new Vector2(170, 110) }, on, off);
    }

    public static Slider RangeSlider(string name, float min, float max, bool wholeNumbers = false)
    {
        Image track = ProgressBar(0, 44, Palette.Blue, out Image bar);
        Image knob = Knob();
        var slider = new Slider { Bar = bar, Knob = knob, Min = min, Max = max, WholeNumbers = wholeNumbers };
        return Make(name, slider, track, knob).Sized(0, 110);
    }

    /// <summary>A text field named after its placeholder.</summary>
    public static TextField TextBox(string placeholder)
    {
        Label label = Body(placeholder).Wide(-56).Aligned(Anchor.Left);
        var paper = new BoxSprite(Color.White, 26) { Border = 5 };
        return Make(placeholder, new TextField { Label = label, Placeholder = placeholder, Sprite = paper }, label).Sized(0, 110);
    }

    private static Image SwitchSide(Color color, Anchor knobSide) =>
        Box(BoxStyles.Pill(color) with { Border = 6 }, Knob().At(knobSide)).Sized(0, 76);

    private static Image Knob() => Box(BoxStyles.Tile(Color.White, BoxSprite.Round) with { Border = 6 }).Sized(88, 88);
}
