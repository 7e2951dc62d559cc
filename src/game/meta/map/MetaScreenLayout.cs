/*
 * Builds the map's canvas, hidden, under the given node and ties it to a MetaUIManager. Build lays
 * out the widgets first and catches in out variables those that are needed later. It then hands
 * them to the manager, and attaches the clicks last, since most handlers are methods of the
 * manager. The private helpers shape buttons and end panels, and take the town or the battle that
 * a panel's reward object works on. The result carries the canvas, the manager and the two
 * tutorial hands to the rest of the scene.
 */
using AdIntegration;
using Managers;
using MetaProgression;
using Tessmark.Onboarding;
using Yearmarch.Game.LevelObjects.MultiplierBar;
using static AdIntegration.RewardedKit;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.Meta.Map;

/// <summary>The map's buttons, and the panels that end an attack.</summary>
public static class MetaScreenLayout
{
    /// <summary>The main action clears the banner advert, even at the height of its pulse.</summary>
    private const float ActionLift = -220;

    /// <summary>
    /// Reads UIManager.I for the score, so the UIManager must exist before this runs. The overview
    /// lends its padlock, coin, unlock controls and constrainer, which lie outside this canvas but
    /// are switched by the same manager.
    /// </summary>
    public static MapScreen Build(
        Node root, IslandsOverview overview, MetaAttackDestroyTownManager town, MetaAttackShootManager battle)
    {
        // The bar comes before the canvas because VictoryPanel takes its root as a child. The same
        // multiplier object goes to the bar, to its reward button and to the manager, so they
        // share one state.
        var bar = MultiplierBarLayout.Build("gold", LinkButton("No thanks"));
        var multiplier = new MultiplierBarMeta { view = bar, score = UIManager.I.score };
        bar.ClaimButton.Granting(new MetaMultiplierRewardedButton { multiplierBar = multiplier });

        // Build, Build for a video, Next island and Attack lie on the same spot, and
        // MetaUIManager.ShowMainAction leaves at most one of them on. Keep each dimming directly
        // before its own button in this list, and the panels last.
        var canvas = Screen(root, "Island screen", order: 10,
            FeatureButton("island", "Islands", Palette.Rare).At(Anchor.TopLeft, 30, 220)
                .Holding(Badge().Moving(Motion.None).Hidden().AsNode(out Node islandsAlert)).As(out Button islands),
            BackButton("Back to the map").As(out Button closeIslands),
            MainAction("Build", Palette.Go, "hammer", "Build", Price("", 46, "gold").As(out Label buildPrice))
                .As(out Button build),
            MainAction("Build for a video", Palette.Advert, "video", "Build", Text("Free", 42)).As(out Button buildForVideo),
            MainAction("Next island", Palette.Rare, "island", "Next island", Price("", 46, "gold").As(out Label islandPrice))
                .As(out Button nextIsland),
            Backdrop(0).Hidden().As(out Image closeDimming),
            BackButton("Close the map").As(out Button close),
            Backdrop(0).Hidden().As(out Image attackDimming),
            MainAction("Attack", Palette.Red, "sword", "Attack!", Text("Fly the balloon", 34)).As(out Button attack),
            OnboardingHand.PointingAt(close, closeDimming).As(out var closeHand),
            OnboardingHand.PointingAt(attack, attackDimming, fromAbove: true).As(out var attackHand),
            AttackAgainPanel(town, out Button stopAttacking).Hidden().AsNode(out Node attackAgain),
            DefeatPanel(battle, out Button giveUp).Hidden().AsNode(out Node defeat),
            VictoryPanel(bar.Root.With(multiplier), out Label gold).Hidden().AsNode(out Node victory)).Hidden();

        // A control goes in as a bare node where showing, hiding or scaling it is enough. The
        // next-island button goes in as a Button, because its Interactable follows the player's
        // gold.
        var ui = root.Add(new MetaUIManager
        {
            attackButton = attack.Node,
            buildButton = build.Node,
            buildPriceText = buildPrice,
            buildWithRewardedButton = buildForVideo.Node,
            closeMetaMapButton = close.Node,
            islandsButton = islands.Node,
            islandsCloseButton = closeIslands.Node,
            islandsAlertIcon = islandsAlert,
            buyNextIslandOnMapVisible = nextIsland,
            buyNextIslandOnMapVisiblePriceText = islandPrice,
            secondIslandCoinSprite = overview.Coin,
            secondIslandDisableObjects = [overview.Padlock],
            secondIslandUnlockCanvas = overview.UnlockCanvas,
            secondIslandUnlockButton = overview.UnlockButton,
            islandsCameraConstrainer = overview.Constrainer,
            victoryPanel = victory,
            multiplierBarMeta = multiplier,
            metaAttackGoldText = gold,
            defeatPanel = defeat,
            defeatSkipButton = giveUp.Node,
            attackAgainPanel = attackAgain,
            attackAgainNoThanksButton = stopAttacking.Node,
        });

        islands.OnClick(ui.IslandsButtonClick);
        closeIslands.OnClick(ui.CloseIslandsButtonClick);
        close.OnClick(ui.MetaMapCloseButtonClick);
        attack.OnClick(ui.MetaAttackButtonClick);
        // False marks a build that does not come from a video. The video button gets no click
        // handler here and works through its reward object.
        build.OnClick(() => ui.BuildButtonClick(false));
        buildForVideo.Granting(new MetaBuildingBuildRewardedButton { metaUIManager = ui });
        // MetaProgression is a namespace as well as a class in it, so the class has to be named in
        // full.
        nextIsland.OnClick(() => MetaProgression.MetaProgression.I.ClaimAndSaveNextIsland(true));
        stopAttacking.OnClick(ui.AttackAgainNoThanksButton);
        giveUp.OnClick(ui.DefeatPanelClaimButtonClick);
        bar.DeclineButton.OnClick(ui.VictoryPanelNoThanksButtonClick);
        return new MapScreen(canvas.Node, ui, closeHand, attackHand);
    }

    /// <summary>
    /// Both back buttons take this corner. They do not clash, because OnMetaStateChange shows one
    /// in the islands view and the other on the map. A new button here must keep to such a split.
    /// </summary>
    private static Button BackButton(string name) =>
        IconButton("arrow_left", Palette.Red, 150).Named(name).At(Anchor.TopLeft, 30, 40);

    /// <summary>
    /// The text is 300 wide and centred 58 right of the middle of a 480 wide button, so it runs
    /// from 148 to 448. The icon ends at 22 + 116 = 138, which leaves a gap of 10. A longer caption
    /// or a larger icon uses that up.
    /// </summary>
    private static Button MainAction(string name, Color color, string icon, string caption, Label detail) =>
        ChunkyButton(name, color,
            Icon(icon, 116).At(Anchor.Left, 22, 0),
            Text(caption, 54).Wide(300).At(58, -30),
            detail.Wide(300).At(58, 34)).Sized(480, 170).At(Anchor.Bottom, 0, ActionLift);

    /// <summary>
    /// Declining here does not end the attack yet: the click goes to AttackAgainNoThanksButton,
    /// which opens the victory panel.
    /// </summary>
    private static PopupPanel AttackAgainPanel(MetaAttackDestroyTownManager town, out Button decline) =>
        Popup("Direct hit!", Palette.Red, height: 940,
            Column(20,
                Group("Emblem", Sunburst(520), Icon("bolt", 280).Moving(Motion.Wiggle)).Sized(0, 350),
                Body("Strike one more building\nand take its gold too.", 44, lines: 2),
                Space(10),
                RewardedButton("Attack again",
                    new MetaAttackAgainRewardedButton { metaAttackDestroyTownManagerController = town }).Wide(600),
                Later("No thanks", out decline)));

    private static PopupPanel DefeatPanel(MetaAttackShootManager battle, out Button giveUp) =>
        Popup("Defeat", Palette.Red, height: 940,
            Column(20,
                Group("Emblem", Glow(520, Palette.Red), Icon("skull", 270).Moving(Motion.Wiggle)).Sized(0, 350),
                Body("Drag the crosshair onto the enemies\nbefore they reach your line.", 42, lines: 2),
                Space(10),
                RewardedButton("Try again", new MetaDefeatTryAgainRewardedButton { battle = battle }).Wide(600),
                Later("Give up", out giveUp)));

    /// <summary>
    /// The manager hides the link for a few seconds after a panel opens. The group around it keeps
    /// a height of 110 meanwhile, so the rest of the column does not jump when the link appears.
    /// </summary>
    private static Widget Later(string caption, out Button button) =>
        Group("Later", LinkButton(caption, Palette.SoftInk).As(out button)).Sized(0, 110);

    /// <summary>
    /// The spring moves the column and leaves the backdrop still. The gold label starts empty, and
    /// goes out to the manager as metaAttackGoldText.
    /// </summary>
    private static Widget VictoryPanel(Widget bar, out Label gold) => Group("Victory",
        Backdrop(0.85f),
        Column(30,
            Group("Loot", Sunburst(760), Icon("coins", 360).Moving(Motion.Bob)).Sized(0, 400),
            Ribbon(Text("VICTORY", 80), Palette.Go),
            Price("", 96, "gold").Wide(600).As(out gold),
            bar).At(0, -40).Moving(Motion.SpringIn));
}
