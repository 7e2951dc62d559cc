/*
 * Builds the seasonal popup from UI parts and hangs its opener in the left column of the main UI.
 * Build takes the look from the scene's SpecialEventManager, which therefore has to exist first,
 * and hands the finished controls to a SpecialEventPopup. Pictures and texts left empty here are
 * filled when that component starts, which also decides the buttons that show.
 */
using AdIntegration;
using Managers;
using Yearmarch.Game.EconomyUi.EventLevels;
using Yearmarch.Game.EconomyUi.Shop;
using static AdIntegration.RewardedKit;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.EconomyUi.SpecialEvents;

/// <summary>The season's popup and its button.</summary>
public static class SpecialEventLayout
{
    public static readonly Template<SpecialEventPopup> Template = new("Season", Build);

    private static SpecialEventPopup Build(Node root)
    {
        var manager = Scene.Require<SpecialEventManager>();
        var look = manager.eventEnvironmentData;
        Screen(root, "Season", order: 20,
            Popup("", Palette.Advert, 1140,
                Column(36,
                    Box(Color.White, 0,
                        Group("Scene",
                            Sunburst(900, Palette.Advert),
                            Picture(null, 440).Moving(Motion.Bob).As(out Image picture),
                            Group("Prizes", [.. look.prizes.Select(PrizePicture)])).Sized(-14, -14).Clipping())
                        .Sized(0, 520).As(out Image frame),
                    Body("", 42, lines: 3, Color.White).As(out Label info),
                    Group("Choice",
                        RewardedButton("Unlock", new SpecialEventRewardedButton(), 62).Moving(Motion.Pulse).As(out Button unlock),
                        Box(Color.White, 0,
                            TextButton("OFF", Palette.Slate).Sized(260, 140).At(Anchor.Left).As(out Button switchOn),
                            TextButton("ON", Palette.Go).Sized(260, 140).At(Anchor.Right).As(out Button switchOff))
                            .Sized(480, 120).As(out Image track)).Sized(0, 170)))
                .Closable(out Button close).Hidden().As(out PopupPanel panel));

        // The names cross over the labels: the button that reads OFF is switchOn, since it shows
        // while the look is off and a press on it turns the look on.
        var popup = root.Add(new SpecialEventPopup
        {
            specialEventManager = manager,
            background = panel.Card,
            eventImage = picture,
            eventImageFrame = frame,
            switchBackground = track,
            closeButton = close,
            rwButton = unlock,
            switchOnButton = switchOn,
            switchOffButton = switchOff,
            headerText = panel.Title,
            infoText = info,
        });
        // SpecialEventPopup adds a second handler to this button, which tracks a refusal. That one
        // reads the unlock button's own active flag and not the panel's, so hiding the panel first
        // does not disturb it.
        close.OnClick(() => panel.SetActive(false));
        UIManager.I.specialEventButton = FeatureButton("pumpkin", look.eventName, Palette.Rare).In(UIManager.I.slots.LeftColumn)
            .OnClick(() => panel.SetActive(true)).OnClick(popup.OnEventPopupOpenerButtonClicked);
        return popup;
    }

    /// <summary>The prizes stand to the left and to the right of the picture in turn.</summary>
    private static Image PrizePicture(Prizes prize, int index) =>
        Picture(ShopCatalog.Current.Named(prize.prizeName).itemSprite, 320).At(index % 2 == 0 ? -275 : 275, 80);
}
