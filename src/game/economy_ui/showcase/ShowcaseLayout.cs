/*
 * Builds the showcase's node tree and hands its parts to an ObjectShowOnUI. Build creates a hidden
 * panel with the stage, the wall behind it and the front with texts and buttons, catching each
 * control in an out variable. These fill the component's required members, and the decline button
 * is wired last, once the component exists.
 */
using AdIntegration;
using Yearmarch.Game.EconomyUi.Shop;
using static AdIntegration.RewardedKit;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.EconomyUi.Showcase;

/// <summary>The showcase: a stage between its wall and its buttons, over every other screen.</summary>
public static class ShowcaseLayout
{
    /// <summary>
    /// Has to stay below FrontOrder, or the wall would cover the stage and the buttons.
    /// </summary>
    private const int WallOrder = 34;
    private const int FrontOrder = 35;

    public static Template Template { get; } = new("Showcase", Build);

    private static void Build(Node root)
    {
        // Starts hidden; ObjectShowOnUI shows the panel when there is something to offer.
        var panel = root.Child("Panel").Hidden();
        var stage = Exhibits.AddStage(panel, FrontOrder, distance: 17.5f, lookHeight: 0.85f);
        Screen(panel, "Wall", WallOrder,
            Page("Wall", Palette.Ink, Palette.Ink, Sunburst(1900, Color.White).Faded(0.35f).At(0, -90), Glow(1200).Faded(0.6f))
                .As(out var wall));
        // Title, explanation and picture start empty, and ObjectShowOnUI fills them for each
        // offer. The two claim buttons lie on the same spot, which works because Open activates
        // only one of them.
        Screen(panel, "Showcase", FrontOrder,
            Ribbon(Text("", 76).As(out var title), Palette.Gold, 760).At(0, -740).Moving(Motion.SpringIn),
            Text("", 46).Wide(-120).At(0, -600).As(out var explanation),
            Picture(null, 250).At(-370, -480).Turned(-14).Moving(Motion.Bob).As(out var weaponPicture),
            Claim(new ClaimWeaponRewardedButton()).As(out var claimWeapon),
            Claim(new ClaimPetRewardedButton()).As(out var claimPet),
            LinkButton("No thanks").At(0, 700).As(out var decline));

        // Sits on the root and not on the panel, which it switches on and off itself.
        var showcase = root.Add(new ObjectShowOnUI
        {
            showObjectCanvas = panel,
            objectShowPoint = Exhibits.AddPlatform(stage, Palette.Mist),
            showParticles =
            [
                Exhibits.AddEffect(stage, "confetti", new Vector3(0, 0, 2.5f), scale: 0.6f),
                Exhibits.AddEffect(stage, "glow", new Vector3(0, 1.5f, 1.5f), scale: 1.8f),
            ],
            gunNameText = title,
            gunExplanationText = explanation,
            weaponBackgroundSprite = new BoxSprite(Color.Hex(0x4A2391)) { FadesTo = Color.Hex(0xFF6F7D) },
            petBackgroundSprite = new BoxSprite(Color.Hex(0x12608F)) { FadesTo = Color.Hex(0x4FDC9A) },
            weaponImage = weaponPicture,
            panelBackgroundImage = wall,
            noThanksButton = decline,
            weaponClaimButton = claimWeapon,
            petClaimButton = claimPet,
        });
        decline.OnClick(showcase.NoThanksButton);
    }

    /// <summary>
    /// Gives both claim buttons one size and place, so that only the reward behind them differs.
    /// </summary>
    private static Button Claim(RewardedAdButtonBase reward) =>
        RewardedButton("Keep it", reward, 64).Sized(560, 170).At(0, 545).Moving(Motion.Pulse);
}
