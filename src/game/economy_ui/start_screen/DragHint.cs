using ScreenResolutioner;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.EconomyUi.StartScreen;

/// <summary>The hand that shows how to steer, on the road between the crowd and the cards.</summary>
public sealed class DragHint : Component
{
    private const float Sweep = 150;
    private const float TallScale = 1.15f;

    /// <summary>
    /// Where the gesture's middle lies down the play area while a banner shows. The camera keeps the crowd at the same share
    /// of the height, and the cards then stand no higher than a share of it, so the gap between them follows the height.
    /// </summary>
    private const float BesideBannerShare = 0.635f;

    public required Node banner;
    public required Node withoutBanner;
    public required Widget withBanner;

    public static Widget Build(Node banner) => Group("Drag hint",
        Gesture().At(Anchor.Bottom, 0, -540).With(TallScreenFit(new Vector2(0, -620))).AsNode(out Node without),
        Gesture().Hidden().As(out Image with))
        .With(new DragHint { banner = banner, withoutBanner = without, withBanner = with });

    // A banner comes when it has loaded, which may be at any time.
    protected override void OnUpdate()
    {
        withoutBanner.SetActive(!banner.IsActiveSelf);
        withBanner.SetActive(banner.IsActiveSelf);
        if (!banner.IsActiveSelf)
            return;

        withBanner.Node.LocalScale = new Vector3(IsTall ? TallScale : 1);
        withBanner.ScreenPosition = new Vector2(Display.Width / 2, BesideBannerShare * Display.Size.Y);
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

    private static bool IsTall => Display.Size.Y > 2 * Display.Size.X;

    /// <summary>A tall play area opens a gap between the crowd and the cards, in whose middle the gesture belongs.</summary>
    private static ObjectPositionerByResolution TallScreenFit(Vector2 place) =>
        new() { screenProperties = [new(ScreenSize.IPhone11, place, new Vector3(TallScale))] };
}
