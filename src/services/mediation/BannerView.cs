/*
 * Shows one tip after another in the advert strip. Open makes the widgets without content, and
 * OnCreate fills them with the first tip. After that OnUpdate counts down and calls ShowNextTip,
 * which also restarts the count.
 */
using Yearmarch.Services.Local;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Services.Mediation;

/// <summary>The advert strip along the bottom of the screen, which changes its tip now and then.</summary>
public sealed class BannerView(Predicate<GameTip> tipHolds) : Component
{
    private const float SecondsPerTip = 20;

    private readonly TipRotation tips = new(tipHolds);
    private float secondsLeft;

    public required Image Picture { get; init; }

    public required Label Title { get; init; }

    public required Label Advice { get; init; }

    public static BannerView Open(Node parent, Predicate<GameTip> tipHolds)
    {
        var picture = UiKit.Picture(null, 0);
        var title = Text("", 40, Palette.Gold);
        var advice = Body("", 31, lines: 2).Aligned(Anchor.Left);
        return AdvertStrip.Open(parent, "Banner", picture, title, advice)
            .Add(new BannerView(tipHolds) { Picture = picture, Title = title, Advice = advice });
    }

    protected override void OnCreate() => ShowNextTip();

    protected override void OnUpdate()
    {
        // Real time, so the count does not hang on the game clock that AdvertCard suspends.
        secondsLeft -= Time.RealDelta;
        if (secondsLeft <= 0)
            ShowNextTip();
    }

    private void ShowNextTip()
    {
        var tip = tips.Next();
        (Picture.Sprite, Title.Text, Advice.Text) = (Sprite.Icon(tip.Icon), tip.Title, tip.Text);
        // Set afresh, not added to, so an overrun of 0.1 seconds is dropped and the next tip still
        // gets 20.
        secondsLeft = SecondsPerTip;
    }
}
