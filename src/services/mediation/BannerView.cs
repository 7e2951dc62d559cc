using Yearmarch.Services.Local;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Services.Mediation;

/// <summary>The advert strip along the bottom of the screen, which changes its tip now and then.</summary>
public sealed class BannerView : Component
{
    private const float SecondsPerTip = 20;

    private readonly TipRotation tips = new();
    private float secondsLeft;

    public required Image Picture { get; init; }

    public required Label Title { get; init; }

    public required Label Advice { get; init; }

    public static BannerView Open(Node parent)
    {
        var screen = Screen(
            "Banner",
            OverlayOrder.Strip,
            Tile(
                Palette.Mist,
                UiKit.Picture(null, 120).At(Anchor.Left, 24, -4).As(out var picture),
                Text("", 40, Palette.Gold).Wide(640).Aligned(Anchor.Left).At(Anchor.TopLeft, 168, 14).As(out var title),
                Body("", 31, lines: 2).Wide(840).Aligned(Anchor.Left).At(Anchor.TopLeft, 168, 68).As(out var advice),
                AdvertMark.Make(30).At(Anchor.TopRight, -16, 14)).Sized(-40, 172).At(Anchor.Bottom, 0, -14).Blocking()).In(parent);
        return screen.Node.Add(new BannerView { Picture = picture, Title = title, Advice = advice });
    }

    protected override void OnCreate() => ShowNextTip();

    protected override void OnUpdate()
    {
        secondsLeft -= Time.RealDelta;
        if (secondsLeft <= 0)
            ShowNextTip();
    }

    private void ShowNextTip()
    {
        var tip = tips.Next();
        (Picture.Sprite, Title.Text, Advice.Text) = (Sprite.Icon(tip.Icon), tip.Title, tip.Text);
        secondsLeft = SecondsPerTip;
    }
}
