/*
 * Builds a progress card in the multiplier panel's slot and a hidden claim popup on a screen of
 * its own. The widgets caught through out variables are then handed to one RareCharacterOffer,
 * which fills the bar and opens the popup when it is full. UIManager must already hold its slots
 * and multiplier bar when Build runs, and it receives the finished offer at the end.
 */
using AdIntegration;
using Managers;
using static AdIntegration.RewardedKit;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.EconomyUi.Offers;

/// <summary>The rare offer's bar on the multiplier panel, and its popup.</summary>
public static class RareOfferLayout
{
    private const int Order = 21;

    public static Template Template { get; } = new("Rare offer", Build);

    private static void Build(Node root)
    {
        var ui = UIManager.I;
        // Both pictures are 220 square and share one place: the inked one stays whole while the
        // other fills from the bottom, so a fill of 0.25 colours the lowest quarter.
        var card = Box(BoxStyles.Chunky(Palette.Rare) with { Gloss = false },
                Group("Portrait",
                    Glow(300),
                    Picture(null, 220).Tinted(Palette.Ink).As(out var silhouette),
                    Picture(null, 220).Filled(0, FillMode.BottomToTop).As(out var portrait))
                    .Sized(220, 220).At(Anchor.Left, 6, -24),
                Text("Next rare character", 44).Wide(600).At(100, -44),
                ProgressBar(600, 66, Palette.Gold, out var fill, Text("", 40).As(out var percentage)).At(100, 26))
            .Named("Rare offer").Sized(896, 180).In(ui.slots.Multiplier);

        Screen(root, "Rare offer", Order,
            Popup("Rare character!", Palette.Rare, height: 1280,
                    Column(14,
                        Group("Prize", Sunburst(780, Palette.Rare), Picture(null, 500).Moving(Motion.Bob).As(out var picture))
                            .Sized(0, 560),
                        Text("", 88, Palette.Gold).As(out var name),
                        Body("Leads your crowd in the years", 38, color: Palette.SoftInk),
                        Price("", 62, "hourglass").As(out var years),
                        Space(4),
                        AdvertButton("Unlock", 62).Sized(540, 156).Moving(Motion.Pulse).As(out var claim),
                        Group("Later", LinkButton("No thanks", Palette.SoftInk).Hidden().As(out var decline)).Sized(0, 100)))
                .Hidden().As(out var popup));
        popup.Backdrop.Alpha = 0.94f;
        // The offer scales this card from 0 to 1 itself when it opens the popup, so the card gets
        // no motion of its own.
        popup.Card.Moving(Motion.None);

        // Attached to the card's node, so when the offer deactivates its own node the whole card
        // disappears from the slot.
        var offer = card.Node.Add(new RareCharacterOffer
        {
            fillImg = fill,
            silhouetteImg = silhouette,
            portraitImg = portrait,
            fillAmountText = percentage,
            rareCharText = name,
            rareCharYearsText = years,
            bar = ui.multiplierBar,
            claimRareCharacterUI = popup,
            claimUiDeclineBtn = decline,
            claimImg = picture,
        });
        claim.Granting(new RareCharacterClaimRewardedButton { rareCharacterOffer = offer });
        decline.OnClick(offer.NoThanksButton);
        ui.RareCharacterOffer = offer;
    }
}
