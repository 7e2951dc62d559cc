/*
 * Builds the win and lose panels of an event level, both hidden, and hands their nodes to
 * UIManager, through which they can be shown. Win joins the prize bar, the multiplier bar and the
 * prize popup under one EventCharacterOffer, which decides when each part appears. Lose offers a
 * retry for a video or giving up. UIManager and the current event's data must be ready before the
 * template is built.
 */
using AdIntegration;
using Managers;
using Tessmark.CollectableMultiplierBar;
using Yearmarch.Game.EconomyUi.CustomEvents;
using Yearmarch.Game.EconomyUi.Screens;
using Yearmarch.Game.EconomyUi.Shop;
using Yearmarch.Game.LevelObjects.MultiplierBar;
using Yearmarch.Game.Run.Flow;
using static AdIntegration.RewardedKit;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.EconomyUi.EventLevels;

/// <summary>The panels that end an event level.</summary>
public static class EventLevelLayout
{
    /// <summary>The money that the win panel's bar multiplies.</summary>
    private const int WinBonus = 150;

    public static readonly Template Template = new("Event level screens", root =>
    {
        // Outside an event level nothing is built, and UIManager's fields for these panels are not
        // touched.
        if (!EventLevelManager.isEventLevelActive)
            return;

        var (ui, data) = (UIManager.I, CustomEventManager.currentCustomEventData);
        // The offer made in Win keeps its prizeId at 0, so the picture and caption here and the
        // prize it gives come from the same entry. Change both together.
        var prize = ShopCatalog.Current.Named(data.prizeList[0].prizeName);
        Screen(root, "Event end", order: 5, Win(ui, prize), Lose(ui));
    });

    private static Widget Win(UIManager ui, ShopItemBase prize)
    {
        Button next = LinkButton("No thanks");
        // The parts depend on each other in this order: the view needs the next button, the bar
        // needs the view, and the button that grants the multiplied reward needs the bar.
        var view = MultiplierBarLayout.Build("cash", next.With(new TessmarkUIButtonNextLevel { button = next }));
        var bar = new ClaimCollectableMultiplierBar { view = view, score = ui.score, noThanksReward = WinBonus };
        view.ClaimButton.Granting(new MultiplierRewardedButton { claimCollectableMultiplierBar = bar });

        // The bonus part starts hidden inside a group of fixed size, and EventCharacterOffer
        // switches it on: 1.2 seconds into the filling of the prize bar, or at once if the bar
        // isn't filled this time.
        Widget panel = Group("Event win",
            Backdrop(),
            Group("Confetti").With(new ConfettiFall()),
            Column(36,
                Ribbon(Text("VICTORY!", 92), Palette.Gold, 760).Sized(760, 170).Holding(StarPanel()),
                Column(10,
                    Group("Prize", Sunburst(760), Picture(prize.itemSprite, 400).Moving(Motion.Bob)).Sized(900, 400),
                    Text($"Fill the bar to win {prize.itemName}!", 46).Wide(900).As(out Label caption),
                    ProgressBar(760, 84, Palette.Rare, out Image fill, Text("", 50).As(out Label percent))).As(out Line progress),
                Group("Bonus", view.Root.With(bar).Hidden()).Sized(900, 620)).At(0, 40).Moving(Motion.SpringIn),
            PrizePopup(prize, out Button claim, out Button decline).Hidden().As(out PopupPanel popup)).Hidden();

        // Made after the panel because it needs the widgets that the tree hands out. As
        // fillImgBackgrounds it gets the whole progress column, so hiding that hides the caption
        // and the percentage too.
        var offer = panel.Node.Add(new EventCharacterOffer
        {
            fillImg = fill,
            fillImgBackgrounds = progress,
            fillAmountText = percent,
            prizeCaption = caption,
            bar = bar,
            claimRareCharacterUI = popup,
            claimUiDeclineBtn = decline,
        });
        // Claiming goes through a rewarded video, while declining calls the offer directly and
        // leaves the prize to be unlocked in the shop.
        claim.Granting(new EventPrizeClaimRewardedButton { EventCharacterOffer = offer });
        decline.OnClick(offer.NoThanksButton);
        ui.customEventLevelWinUI = panel.Node;
        return panel;
    }

    /// <summary>
    /// Stars hands out the empty and the filled stars as two lists, and the controller gets both.
    /// </summary>
    private static Widget StarPanel() =>
        CustomEventLayout.Stars(100, out var backgrounds, out var fills).At(0, -150)
            .With(new StarPanelController { backgroundStars = backgrounds, starsToFill = fills });

    /// <summary>
    /// Both buttons go back to Win, which can connect them only once the offer exists. The decline
    /// link starts hidden, and the offer shows it 2.5 seconds after the popup opens.
    /// </summary>
    private static PopupPanel PrizePopup(ShopItemBase prize, out Button claim, out Button decline) =>
        Popup("Event Prize!", Palette.Rare, 1140,
            Column(24,
                Group("Prize", Sunburst(700), Picture(prize.itemSprite, 460).Moving(Motion.Bob)).Sized(0, 480),
                Text(prize.itemName, 76, Palette.Gold),
                Body("Watch a video to make it yours."),
                AdvertButton("Get it", 64).Moving(Motion.Pulse).As(out claim),
                Group("Later", LinkButton("No thanks", Palette.SoftInk).Hidden().As(out decline)).Sized(0, 100)));

    private static Widget Lose(UIManager ui)
    {
        // The scene must already hold a CustomEventUIManager. The retry button and the decline
        // link both use this one.
        var retry = new EventRestartLevelRewardedButton { EventPanel = Scene.Require<CustomEventUIManager>() };
        Widget panel = Group("Event lost",
            Backdrop(),
            Column(40,
                Ribbon(Text("DEFEAT", 92), Palette.Red, 760).Sized(760, 170),
                Group("Emblem",
                    Sunburst(760, Palette.Blue),
                    Icon("crowd", 360).Moving(Motion.Bob),
                    Icon("plus", 150).At(200, -120)).Sized(900, 440),
                Text("", 64).Wide(900).As(out Label info),
                RewardedButton("Retry", retry, 70).Sized(560, 170).Moving(Motion.Pulse),
                Group("Later", LinkButton("No thanks").Hidden().As(out Button decline)).Sized(900, 110)).Moving(Motion.SpringIn));

        // Declining ends the attempt through the same event panel that the retry uses.
        decline.OnClick(retry.EventPanel.GiveUpEventLevel);
        (ui.customEventLevelFailUI, ui.eventLevelFailInfoText) = (panel.Node, info);
        // The link is built hidden and nothing here shows it, so UIManager gets its node along
        // with the empty info label, whose text is also set later.
        ui.eventLevelFailPanelNoThanksButton = decline.Node;
        return panel.Hidden();
    }
}
