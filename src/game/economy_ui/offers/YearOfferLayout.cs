/*
 * Builds the same panel twice, once for after the level and once as a popup before it, and lets a
 * single OfferUI drive both. Panel wires the reward and the age preview of each copy; Build adds
 * what differs, namely how each one is declined and closed. The offer and its node are published
 * on UIManager last, for other code to open.
 */
using AdIntegration;
using Managers;
using Yearmarch.Game.EconomyUi.Upgrades;
using static AdIntegration.RewardedKit;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.EconomyUi.Offers;

/// <summary>The year offer in its two places.</summary>
public static class YearOfferLayout
{
    private const int Order = 20;

    public static Template Template { get; } = new("Year offer", Build);

    private static void Build(Node root)
    {
        // The first claim button is discarded because Panel has already wired its reward; the
        // popup's is kept for one more click handler below.
        Screen(root, "Year offer", Order,
            Panel(out var levelEndPreview, out _, out var reject).Named("After the level").AsNode(out var levelEnd),
            Panel(out var popupPreview, out var popupClaim, out var popupDecline).Named("Before the level").As(out var popup));

        // Lives on the after-level panel's node, so its OnStart, which reveals that panel's
        // decline button after 3 seconds, belongs to that panel. The popup's decline button is
        // revealed by the code that opens the popup.
        var offer = levelEnd.Add(new OfferUI
        {
            levelEndPreview = levelEndPreview,
            rejectOfferButton = reject,
            popupPreview = popupPreview,
            levelOfferStartPopup = popup,
            popupPanelNoThanksButton = popupDecline,
        });
        reject.OnClick(() => UpgradeManager.I.RejectUpgradeYearWithRewardedButtonByOffer(levelEnd));
        // Claiming and declining both play the popup's closing animation; the years themselves
        // come only from the rewarded button that Panel attached.
        popupClaim.OnClick(offer.CloseYearOfferPopupPanel);
        popupDecline.OnClick(offer.CloseYearOfferPopupPanel);
        (UIManager.I.offerUI, UIManager.I.levelOfferUIScript) = (offer.offerUI, offer);
    }

    private static PopupPanel Panel(out AgePreview preview, out Button claim, out Button decline)
    {
        var panel = Popup("Skip ahead!", Palette.Blue, height: 1220,
            Column(18,
                Group("Age",
                    Sunburst(760, Palette.Sky),
                    Picture(null, 520).Moving(Motion.Bob).As(out var character),
                    Tile(Palette.Go, Price("New age", 42, "plus").Wide(-30).At(0, -4))
                        .Sized(280, 92).At(Anchor.TopRight, 0, 30).Turned(8).Moving(Motion.Pulse).As(out var plus))
                    .Sized(0, 530),
                Well(800, 150,
                    Body("", 56).Wide(300).At(-215, 0).As(out var current),
                    Icon("arrow_right", 100).Tinted(Palette.Go),
                    Text("", 96, Palette.Gold).Wide(300).At(215, 0).As(out var next)),
                Body("Start every run further on in time.", 38, color: Palette.SoftInk),
                AdvertButton("Get years", 62).Sized(560, 156).Moving(Motion.Pulse).As(out claim),
                Group("Later", LinkButton("No thanks", Palette.SoftInk).Hidden().As(out decline)).Sized(0, 100))).Hidden();

        // Each copy passes its own node, so the grant is given the panel on which the claim was
        // made.
        claim.Granting(new YearOfferRewardedButton { offerPanel = panel.Node });
        preview = new AgePreview { currYear = current, nextYear = next, character = character, plusSign = plus };
        return panel;
    }
}
