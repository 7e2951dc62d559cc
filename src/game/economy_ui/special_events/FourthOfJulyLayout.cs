/*
 * Builds the July popup and the hat button that opens it, and connects both to a new
 * FourthOfJulyEvent. The controls are caught in out variables while the tree is built and then
 * passed on in a FourthOfJulyPopup. Clicks are wired last, because their handlers belong to the
 * finished component.
 */
using AdIntegration;
using Managers;
using static AdIntegration.RewardedKit;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.EconomyUi.SpecialEvents;

/// <summary>The July event's popup and its hat button.</summary>
public static class FourthOfJulyLayout
{
    public static readonly Template<FourthOfJulyEvent> Template = new("Fourth of July", Build);

    private static FourthOfJulyEvent Build(Node root)
    {
        // Created up front because both the claim button and the event's popup record need this
        // same object.
        var reward = new FourthOfJulyRewardedButton();
        // The popup starts hidden and its time text empty; the event shows the one and its
        // countdown fills the other. The three buttons in Choice take turns, as SetupButtons
        // decides by claim and use.
        Screen(root, "July", order: 24,
            Popup("4th of July", Palette.Red, 1200,
                Column(30,
                    Box(new BoxSprite(Color.Hex(0x24408E), 36) { FadesTo = Color.Hex(0x5C8DFF), Border = 6 },
                        Group("Scene",
                            Sunburst(900, Color.White).Faded(0.6f),
                            Firework(-270, -120, 220), Firework(280, -70, 250), Firework(-250, 140, 150), Firework(240, 170, 120),
                            Picture(Sprite.Model("figure_july_fourth"), 470).Moving(Motion.Bob)).Sized(-14, -14).Clipping())
                        .Sized(0, 540),
                    Well(600, 90,
                        Icon("clock", 100).At(Anchor.Left, -14, 0),
                        Body("", 44).Wide(-120).At(30, 0).As(out Label time)),
                    Body("Dress your crowd and the whole city for the big parade!", 42, lines: 2),
                    Group("Choice",
                        RewardedButton("Claim", reward, 62).Moving(Motion.Pulse),
                        TextButton("Put on", Palette.Go).As(out Button use),
                        TextButton("Take off", Palette.Slate).As(out Button back)).Sized(0, 180)))
                .Closable(out Button close).Hidden().As(out PopupPanel panel));

        // Goes into the main screen's left column and not under root, so UIManager must exist
        // before this runs. The event hides the button at its start if its dates do not apply.
        Button open = FeatureButton("party_hat", "July 4th", Palette.Red).In(UIManager.I.slots.LeftColumn);
        var july = root.Add(new FourthOfJulyEvent
        {
            specialEvent = root.Add(new SpecialEvent()),
            popup = new FourthOfJulyPopup
            {
                fourthOfJulyUIButton = open,
                fourthOfJulyHatImage = open.Emblem,
                fourthOfJulyPopupPanel = panel,
                fourthOfJulyRemainingTimeText = time,
                fourthOfJulyRwButton = reward,
                fourthOfJulyUseButton = use,
                fourthOfJulyBackButton = back,
            },
        });
        // The claim button is not wired here, as its click belongs to the reward object given to
        // RewardedButton.
        open.OnClick(july.FourthOfJulyButtonClick);
        use.OnClick(july.UseFourthOfJulyEventButton);
        back.OnClick(july.BackFourthOfJulyEventButton);
        close.OnClick(july.FourthOfJulyPanelCloseButtonClick);
        return july;
    }

    private static Image Firework(float x, float y, float size) => Icon("fireworks", size).At(x, y).Moving(Motion.Pulse);
}
