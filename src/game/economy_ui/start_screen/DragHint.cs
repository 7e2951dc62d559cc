using ScreenResolutioner;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.EconomyUi.StartScreen;

/// <summary>The hand that shows how to steer: below the crowd, or on the road before it when a banner has taken that room.</summary>
public sealed class DragHint : Component
{
    private const float Sweep = 150;

    public required Node banner;
    public required Node belowCrowd;
    public required Node belowPrompt;

    public static Widget Build(Node banner) => Group("Drag hint",
        Gesture().At(Anchor.Bottom, 0, -540).With(TallScreenFit(new Vector2(0, -620))).AsNode(out Node low),
        Gesture().At(Anchor.Top, 0, 680).With(TallScreenFit(new Vector2(0, 900))).Hidden().AsNode(out Node high))
        .With(new DragHint { banner = banner, belowCrowd = low, belowPrompt = high });

    // A banner comes when it has loaded, which may be at any time.
    protected override void OnUpdate()
    {
        belowCrowd.SetActive(!banner.IsActiveSelf);
        belowPrompt.SetActive(banner.IsActiveSelf);
    }

    private static Image Gesture()
    {
        Image hand = Icon("hand", 130).At(-Sweep, 42);
        hand.Node.LocalMoveX(Sweep + 30, 0.9f).Eased(Ease.InOutSine).Forever(LoopType.Yoyo);
        return Pill(520, 84,
            Box(Color.White.WithAlpha(0.8f), BoxSprite.Round).Sized(360, 12),
            Icon("arrow_left", 70).At(-210, 0),
            Icon("arrow_right", 70).At(210, 0),
            hand);
    }

    /// <summary>
    /// A tall play area opens a gap between the crowd and the cards, in whose middle the gesture belongs; it also moves the
    /// road's gap between the gates and the crowd further down.
    /// </summary>
    private static ObjectPositionerByResolution TallScreenFit(Vector2 place) =>
        new() { screenProperties = [new(ScreenSize.IPhone11, place, new Vector3(1.15f))] };
}
