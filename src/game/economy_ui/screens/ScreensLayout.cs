/*
 * Builds the screen tree and hands its parts to a new UIManager. Build runs through the Template:
 * it makes the pieces that other pieces need, assembles the tree while out variables collect the
 * nodes, adds the UIManager with those nodes, and connects the buttons to its methods last. The
 * layout only sets which parts start hidden; after that UIManager switches them on and off as its
 * state changes.
 */
using Managers;
using Yearmarch.Game.EconomyUi.Settings;
using Yearmarch.Game.EconomyUi.StartScreen;
using Yearmarch.Game.EconomyUi.Upgrades;
using Yearmarch.Game.EconomyUi.Wallet;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.EconomyUi.Screens;

/// <summary>The start screen, what is shown during a run, and the panels that end it.</summary>
public static class ScreensLayout
{
    private const float BannerHeight = 200;

    public static readonly Template<UIManager> Template = new("Screens", Build);

    private static UIManager Build(Node root)
    {
        // The caption made here goes to the wallet and is also the content of the level pill
        // below. UIManager.levelText receives the pill's node, so hiding it takes the frame away
        // with the text.
        Score score = WalletLayout.Build(root, LevelCaption().As(out Label levelText), out var moneyBurst, out var goldBurst);
        // Made ahead of the tree because DragHint needs its node, although it is placed last,
        // under everything else in the column. It stays hidden until SetUpBannerPlaceholder
        // decides whether a banner needs the room.
        Image banner = Box(Color.White, 0).Named("Banner placeholder").Sized(0, BannerHeight).Hidden();
        // Made early because the village button, which comes before this corner in the tree, takes
        // the gear in its list.
        Widget settingsCorner = SettingsLayout.Build(out SettingsPage settings, out Button gear);
        Image lockedMap = LockedMapButton(out Label needLevel);
        Button map = MapButton(out Node mapAlert).Hidden();
        // Arguments are evaluated from top to bottom, so a part must stand above whatever uses its
        // out variable. The shade, for example, has to come before VillageButton.Build, which
        // receives it; moving it below would not compile.
        Screen(root, "Main", order: 0,
            Column(0,
                Group("Above the banner",
                    AudioAdButton.Build().At(Anchor.TopRight, -24, 360),
                    Group("Start screen",
                        Shade().As(out Image background),
                        StartControl().As(out Button start),
                        StartPrompt().At(Anchor.Top, 0, 232).AsNode(out Node startText),
                        DragHint.Build(banner.Node).AsNode(out Node dragGesture),
                        UpgradeLayout.Cards(UpgradeManager.I).At(Anchor.Bottom, 0, -12),
                        SideColumn(Anchor.TopRight,
                            FeatureButton("shop", "Shop", Palette.Blue).As(out Button shop)).AsNode(out Node right),
                        Backdrop(0).Hidden().As(out Image shade),
                        SideColumn(Anchor.TopLeft,
                            lockedMap,
                            map,
                            VillageButton.Build(shade, [lockedMap, map, gear], out VillageButton village).Hidden(),
                            Column(22).Named("Events").Wide(150).AsNode(out Node left)),
                        Group("Hints").AsNode(out Node hints),
                        settingsCorner).AsNode(out Node startScreen),
                    EndPanels.Win(score, out Node winSlot, out Button toMultiplier).Hidden().AsNode(out Node win),
                    EndPanels.Multiplier(score, out Node multiplierSlot, out var bar).Hidden().AsNode(out Node multiplier),
                    EndPanels.Lose(score, out Node loseSlot, out Node retry, out Node retryOrSkip)
                        .Hidden().AsNode(out Node lose)),
                banner),
            Pill(360, 80, levelText).At(Anchor.Top, 0, 40).AsNode(out Node levelPill));

        // Connects the tree to the controller. Here lostUI is the plain retry set of the lose
        // panel and lostSkipUI the set that also offers a skip; ShowLoss picks one of them.
        var ui = root.Add(new UIManager
        {
            slots = new ScreenSlots(left, right, hints, winSlot, multiplierSlot, loseSlot),
            score = score,
            scoreUI = score.Node,
            goldUI = score.goldUI,
            moneyBurst = moneyBurst,
            goldBurst = goldBurst,
            levelText = levelPill,
            beforeStartUI = startScreen,
            beforeStartBg = background,
            startText = startText,
            dragGesture = dragGesture,
            settings = settings,
            shopButton = shop,
            mapButton = map,
            mapButtonNeedLevel = lockedMap.Node,
            mapButtonNeedLevelText = needLevel,
            metaAlertIcon = mapAlert,
            villageButton = village,
            tutorialShade = shade,
            bannerWhiteBox = banner.Node,
            winUI = win,
            multiplierWinUI = multiplier,
            multiplierBar = bar,
            losePanel = lose,
            lostUI = retry,
            lostSkipUI = retryOrSkip,
        });
        // The handlers are methods of the new UIManager, so they can be attached only once it
        // exists.
        start.OnClick(ui.BeforeStartGame);
        shop.OnClick(ui.OpenShop);
        map.OnClick(ui.OpenMeta);
        toMultiplier.OnClick(ui.WinToMultiplierButton);
        return ui;
    }

    /// <summary>
    /// The level number is read once, when the layout is built.
    /// </summary>
    private static Label LevelCaption() => Text($"LEVEL {LevelManager.SavedLevelCount}", 48).Wide(-48);

    /// <summary>Darkens the foot of the screen, so that the cards stand out from a pale road.</summary>
    private static Image Shade() =>
        Box(new BoxSprite(Palette.Ink.WithAlpha(0)) { FadesTo = Palette.Ink.WithAlpha(0.55f) }).Sized(0, 620).At(Anchor.Bottom);

    // The run starts as the pointer goes down, so that the same drag already steers.
    private static Button StartControl() => Make("Start", new Button { Sinks = false, ClicksOnPress = true });

    private static Label StartPrompt() => Text("DRAG TO START", 68).Wide(590).Moving(Motion.Pulse);

    /// <summary>
    /// The inset points inwards from either edge: 30 to the right from the left corner, 30 to the
    /// left (-30) from the right one. Any corner other than TopLeft is treated as a right one.
    /// </summary>
    private static Line SideColumn(Anchor corner, params ReadOnlySpan<Widget> buttons) =>
        Column(34, buttons).At(corner, corner == Anchor.TopLeft ? 30 : -30, 230);

    /// <summary>
    /// The badge is built without a motion of its own, because SetUpMapButton plays a heartbeat on
    /// its node. It starts hidden, and CheckMapAlertIcon decides when it shows.
    /// </summary>
    private static Button MapButton(out Node alert) =>
        FeatureButton("map", "Map", Palette.Good).Holding(Badge().Moving(Motion.None).Hidden().AsNode(out alert));

    /// <summary>
    /// Stands in the map button's place until the map is unlocked. The label starts empty;
    /// SetUpMapButton writes the required level into it, and wrapping lets that text break within
    /// its width of 170.
    /// </summary>
    private static Image LockedMapButton(out Label needLevel)
    {
        needLevel = Text("", 30).Sized(170, 76).At(Anchor.Bottom, 0, 16);
        needLevel.Wraps = true;
        return Box(BoxStyles.Chunky(Palette.Slate, 40),
            Icon("map", 110).Faded(0.6f).At(0, -24), Icon("lock", 70).At(0, -30), needLevel)
            .Named("Locked map").Sized(150, 150).Blocking();
    }
}
