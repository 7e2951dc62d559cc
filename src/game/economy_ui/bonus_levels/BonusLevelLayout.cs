/*
 * Builds two hidden screens for bonus levels and wires their buttons. The template finds the
 * BonusLevelManager in the scene, gives it the offer popup, and gives UIManager the panel shown
 * after a loss. Each builder lays out its tree first, catching the parts it needs through out
 * variables, and only then attaches the handlers and controllers that use them.
 */
using AdIntegration;
using Managers;
using static AdIntegration.RewardedKit;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.EconomyUi.BonusLevels;

/// <summary>The offer of a bonus level, and the panel that follows losing one.</summary>
public static class BonusLevelLayout
{
    public static readonly Template Template = new("Bonus level screens", root =>
    {
        // The manager must already be in the scene when this template is built, since both screens
        // hand their clicks to it.
        var manager = Scene.Require<BonusLevelManager>();
        manager.popup = AddOffer(root, manager);
        UIManager.I.bonusLevelFailUI = AddLosePanel(root, manager);
    });

    private static BonusLevelPopup AddOffer(Node root, BonusLevelManager manager)
    {
        // Progress through the videos is kept under the save key below. The button deletes that
        // key once all are watched and then spawns the level, so renaming it would lose a
        // half-watched offer.
        var enter = new BonusLevelEnterRewardedButton
        {
            bonusLevelManager = manager,
            rewardedButtonType = RewardedButtonType.Multiple,
            multipleRewardedCount = 1,
            watchedRewardedAdCountUniqueSaveKey = "bonusLevelEnterRewardedCount",
        };
        Screen(root, "Bonus offer", order: 21,
            Popup("Bonus Level!", Palette.Rare, 1160,
                Column(30,
                    Box(new BoxSprite(Color.Hex(0xB071FF), 36) { FadesTo = Color.Hex(0xFFD6F2), Border = 6 },
                        Group("Scene",
                            Sunburst(900, Color.White),
                            Picture(Sprite.Model("bonus_treasure_isle"), 600).At(0, 10),
                            Icon("cash", 150).At(-290, -110).Turned(-20).Moving(Motion.Bob),
                            Icon("cash", 130).At(290, -140).Turned(18).Moving(Motion.Bob)).Sized(-14, -14).Clipping())
                        .Sized(0, 520),
                    Body("Race across the sea and grab all the cash that you can carry!", 42, lines: 2),
                    RewardedButton("Play", enter, 66).Moving(Motion.Pulse),
                    Group("Later", LinkButton("No thanks", Palette.SoftInk).As(out Button decline)).Sized(0, 100)))
                .Hidden().As(out PopupPanel popup));

        // Declining only calls the manager to close the popup; the watched count is deleted on the
        // accepting path, in the button's own code.
        decline.OnClick(manager.CloseBonusLevelPopup);
        return new BonusLevelPopup(popup, popup.Card.Moving(Motion.None), decline, enter);
    }

    private static Node AddLosePanel(Node root, BonusLevelManager manager)
    {
        // The offer to carry on and the refusal share the Choice group but are caught as separate
        // nodes, so that the controller can switch between them. The countdown ring starts full.
        // The 3 fighters are fixed text, so a change to the reward needs a change here too.
        Screen(root, "Bonus lost", order: 5,
            Group("Panel",
                Backdrop(),
                Column(60,
                    Ribbon(Text("SO CLOSE!", 92), Palette.Red, 760).Sized(760, 170),
                    Box(BoxStyles.Pill(Palette.Ink) with { Border = 10, BorderColor = Color.White },
                        Box(BoxStyles.Pill(Palette.Gold)).Sized(-36, -36).Filled(1, FillMode.Radial).As(out Image countdown),
                        Box(BoxStyles.Pill(Palette.Rare) with { Border = 8 }).Sized(-130, -130),
                        Icon("heart", 240).Moving(Motion.Pulse)).Sized(480, 480),
                    Group("Choice",
                        Column(40, Text("Carry on with 3 fresh fighters!", 50).Wide(900), AdvertButton("Continue", 64)
                            .Sized(560, 170).As(out Button play)).AsNode(out Node offer),
                        Column(40, Text("Time is up. Keep what you found!", 50).Wide(900), TextButton("Leave", Palette.Blue, 64)
                            .Sized(560, 170).As(out Button leave)).AsNode(out Node refusal)).Sized(900, 280))
                    .Moving(Motion.SpringIn)).Hidden().AsNode(out Node panel));

        // Must follow the layout, which fills the variables used here, and come before the advert
        // button, whose reward needs this controller.
        var controller = panel.Add(new BonusLevelUIController { fillImg = countdown, playButton = offer, noButton = refusal });
        play.Granting(new BonusLevelTryAgainRewardedButton { bonusLevelUIController = controller });
        leave.OnClick(leave.Node.Add(new BonusLevelOfferDeclineButton { bonusLevelManager = manager }).DeclineOffer);
        return panel;
    }
}
