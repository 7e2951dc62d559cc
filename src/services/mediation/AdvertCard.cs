/*
 * Shows a tip over the whole screen and tells through Closed whether its countdown ran out. Open
 * builds the widgets and ties the close button to Skip, while enabling the card suspends game
 * time. The countdown and the button both end in Close, which takes the card down and then
 * reports.
 */
using Yearmarch.Services.Local;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Services.Mediation;

/// <summary>A full-screen advert: a tip that closes itself when its countdown ends.</summary>
/// <remarks>The game stands still beneath it, so that a moving prize is the one that the player pressed for.</remarks>
public sealed class AdvertCard : Component
{
    public const float Seconds = 3;

    private float secondsLeft = Seconds;
    private int secondsShown;

    /// <summary>Raised once; true when the advert was watched to its end.</summary>
    public event Action<bool>? Closed;

    public required AdvertKind Kind { get; init; }

    public required Button CloseButton { get; init; }

    public required Label Countdown { get; init; }

    public required Image Progress { get; init; }

    public static AdvertCard Open(Node parent, AdvertKind kind, GameTip tip)
    {
        // Changes only the icon and the wording; the card itself hands out nothing and leaves that
        // to whoever hears Closed.
        bool pays = kind == AdvertKind.Rewarded;
        var screen = Screen(
            parent,
            "Advert",
            OverlayOrder.Advert,
            Page(
                "Page",
                Color.Hex(0x39498A),
                Palette.Ink,
                AdvertMark.Make(40).At(Anchor.TopLeft, 44, 68),
                UiKit.CloseButton().Named("Close advert").At(Anchor.TopRight, -44, 48).As(out var close),
                TipCard(tip).At(0, -90),
                Row(20, Icon(pays ? "gift" : "play", 96), Text("", 56).Wide(430).As(out var countdown))
                    .Sized(560, 110).At(0, 540),
                ProgressBar(760, 48, Palette.Advert, out var bar).At(0, 640),
                Body(pays ? "Closing early gives no reward" : "", 36, color: Palette.Mist).At(0, 730)));

        // The widgets are set before the card joins the node, because OnEnable already writes to
        // them.
        var card = screen.Node.Add(new AdvertCard { Kind = kind, CloseButton = close, Countdown = countdown, Progress = bar });
        close.OnClick(card.Skip);
        return card;
    }

    public void Skip() => Close(watched: false);

    protected override void OnEnable()
    {
        Time.IsSuspended = true;
        // Fills the label that Open leaves empty, without waiting for the first update.
        ShowTimeLeft();
    }

    protected override void OnDisable() => Time.IsSuspended = false;

    protected override void OnUpdate()
    {
        // Counts real time, since the card itself has suspended the game's.
        secondsLeft -= Time.RealDelta;
        if (secondsLeft > 0)
            ShowTimeLeft();
        else
            Close(watched: true);
    }

    private static Image TipCard(GameTip tip) => Card(
        900,
        980,
        Box(
            new BoxSprite(Palette.Sky, 40) { FadesTo = Palette.Mist },
            Sunburst(460, Color.White),
            Icon(tip.Icon, 300).Moving(Motion.Bob)).Sized(-90, 470).At(Anchor.Top, 0, 110),
        Text(tip.Title, 68, Palette.Gold).Wide(-100).At(0, 170),
        Body(tip.Text, 44, lines: 3).Wide(-130).At(0, 325),
        Ribbon(Text("Yearmarch tip", 60), Palette.Blue, 620).At(Anchor.Top, 0, -66)).Moving(Motion.SpringIn);

    private void ShowTimeLeft()
    {
        // The bar moves on every call: with 1.5 of 3 seconds left it is half full.
        Progress.Fill = 1 - secondsLeft / Seconds;
        // Rounded up, so 2.4 seconds left reads 3, and 1 stays until the end.
        int whole = (int)MathF.Ceiling(secondsLeft);
        // The text is rewritten only when the whole number changes; secondsShown begins at 0, so
        // the first call, with 3, gets through.
        if (whole == secondsShown)
            return;

        secondsShown = whole;
        Countdown.Text = Kind == AdvertKind.Rewarded ? $"Reward in {whole}" : $"Play on in {whole}";
    }

    private void Close(bool watched)
    {
        // Keeps a button press and the countdown's end from both reporting.
        if (!IsRunning)
            return;

        Node.SetActive(false);
        Node.Destroy();
        Closed?.Invoke(watched);
    }
}
