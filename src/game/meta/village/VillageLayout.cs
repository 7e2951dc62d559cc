/*
 * Assembles the village's nodes and wires them to their components. The template first builds the
 * page with its cards and the manager that holds them, then the popup, which needs that manager to
 * look up the next construction. Cards come out blank: the manager's Initialize later gives them
 * their constructions and states and listens to their events. Each card is split over two layers,
 * with the dimmer of the first hint between them.
 */
using Game.Scripts.Village;
using Managers;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.Meta.Village;

/// <summary>The village's screen, and the popup that announces a construction.</summary>
public static class VillageLayout
{
    /// <summary>Above the start screen's own hint, which leads here.</summary>
    private const int VillageOrder = 45;

    /// <summary>
    /// Matched by position with the catalog. Zip stops at the shorter list, so a sixth construction
    /// would get no card without a sixth plot here.
    /// </summary>
    private static readonly Vector2[] Plots = [new(-270, 490), new(275, 440), new(0, 70), new(-285, -340), new(285, -340)];

    /// <summary>
    /// Decoration only: Landscape turns each entry into a picture, so entries can be changed
    /// without touching the cards.
    /// </summary>
    private static readonly (string Model, float X, float Y, float Size)[] Scenery =
    [
        ("tree_pine", -480, -540, 170), ("tree_round", -40, -520, 150), ("tree_pine", 50, -480, 170),
        ("tree_round", 490, -560, 150), ("tree_round", -440, 60, 220), ("tree_pine", -330, 130, 170),
        ("tree_pine", 450, 30, 230), ("flower_bed", 340, 140, 110), ("flower_bed", 0, -290, 100),
        ("tree_pine", -480, 800, 250), ("flower_bed", -250, 860, 130), ("tree_round", 460, 800, 270),
        ("flower_bed", 230, 820, 120),
    ];

    private static readonly Color Grass = Color.Hex(0x8FDC6A);
    private static readonly Color Sand = Color.Hex(0xF3DFA8);

    public static readonly Template<VillageManager> Template = new("Village", root =>
    {
        var manager = AddVillage(root);
        // Opening only shows the page; what the cards display was set when they were initialized
        // or last changed.
        UIManager.I.villageButton.button.OnClick(manager.Open);
        UIManager.I.levelEndTowerClaimPopup = AddPopup(root, manager);
        return manager;
    });

    private static VillageManager AddVillage(Node root)
    {
        // Both layers must exist before the cards, since AddCard puts a part of each card into
        // either one.
        var landscape = Landscape();
        var signs = Group("Cards");
        // Keeps the catalog's order, which the manager relies on when it pairs cards and
        // constructions by position.
        List<ConstructionBase> cards =
            [.. Plots.Zip(ConstructionDataAsset.All, (place, construction) => AddCard(construction, place, landscape, signs))];
        // The order of the children matters: the dimmer lies over the landscape but under the
        // signs, so the hint darkens the ground and leaves the build button lit.
        Screen(root, "Village", VillageOrder,
            Page("Page", Palette.Sky, Palette.Mist,
                landscape,
                Backdrop(0.55f).Hidden().AsNode(out Node dimmer),
                signs,
                Ribbon(Text("Village", 70), Palette.Blue, 520).At(Anchor.Top, 0, 50),
                ProgressBar(640, 64, Palette.Gold, out Image bar,
                    Icon("hammer", 110).At(Anchor.Left, -60),
                    Icon("trophy", 110).At(Anchor.Right, 60)).At(Anchor.Top, 0, 230),
                CloseButton().At(Anchor.TopRight, -36, 56).As(out Button close),
                Popup("Congratulations!", Palette.Gold, height: 900,
                    Column(24,
                        Group("Prize", Sunburst(600), Icon("trophy", 330)).Sized(0, 400),
                        Body("Every building stands. Topple more towers to upgrade them!", lines: 2),
                        TextButton("Hooray!", Palette.Go).As(out Button cheer)))
                    .Hidden().AsNode(out Node congratulations))
                .Hidden().AsNode(out Node page));

        // Sits on the root, while the page it shows and hides is handed over as its canvas.
        var manager = root.Add(new VillageManager
        {
            canvas = page,
            _villageProgressBar = bar.Node.Add(new VillageProgressBar { _image = bar }),
            _constructions = cards,
            _constructionDataList = ConstructionDataAsset.All,
            congratulationsPanel = congratulations,
            forcePanelBG = dimmer,
        });
        // Goes through the manager because closing must also bring back the start screen's state;
        // the cheer button below only hides its own popup.
        close.OnClick(manager.CloseCanvas);
        cheer.OnClick(() => congratulations.SetActive(false));
        return manager;
    }

    /// <summary>
    /// The paths follow the numbers in Plots: the two turned by 35 lead towards the upper pair, and
    /// the one turned by 85 crosses between the lower pair. Moving a plot therefore means moving
    /// its path as well.
    /// </summary>
    private static Widget Landscape() => Group("Landscape",
        Box(Grass.Darker(0.16f), BoxSprite.Round).Sized(900, 600).At(-330, -330),
        Box(Grass.Darker(0.09f), BoxSprite.Round).Sized(1000, 600).At(320, -320),
        Box(new BoxSprite(Grass) { FadesTo = Color.Hex(0x5CC45A) }).Sized(0, 1680).At(0, 360),
        Path(0, 640, 1240, 0),
        Path(-140, -85, 580, -35),
        Path(140, -85, 580, 35),
        Path(0, 515, 560, 85))
        .Clipping()
        .Holding([.. Scenery.Select(item => Picture(Sprite.Model(item.Model, pitch: 20), item.Size).At(item.X, item.Y))]);

    /// <summary>
    /// The length is the height of the box, so a turn of 0 runs up and down; x and y give the
    /// middle. The first path, at 640 with length 1240, spans 20 to 1260.
    /// </summary>
    private static Image Path(float x, float y, float length, float turn) =>
        Box(Sand, BoxSprite.Round).Sized(96, length).At(x, y).Turned(turn);

    /// <summary>The empty plot belongs to the landscape, which the first hint dims; the rest of the card stays lit.</summary>
    private static ConstructionBase AddCard(ConstructionDataAsset construction, Vector2 place, Widget landscape, Widget signs)
    {
        // Lies 50 further along y than the card, so the plot at (0, 70) has its ground at (0,
        // 120). As it is not a child of the card's own node, the card has to switch it by
        // reference.
        var empty = Box(BoxStyles.Tile(Sand, 110), Icon("lock", 110).Faded(0.55f).At(0, -8))
            .Sized(340, 220).At(place.X, place.Y + 50).In(landscape.Node);

        // The hand is part of the button, so that it shows only on the card that can be built.
        var plot = Group(construction.constructionName,
            Picture(null, 410).At(0, -30).Moving(Motion.SpringIn).As(out Image picture),
            Tile(Palette.Panel,
                Body(construction.constructionName, 34).At(0, -26),
                Body("", 32, color: Palette.Blue.Darker(0.2f)).At(0, 14).As(out Label level))
                .Sized(270, 112).At(0, 190).AsNode(out Node info),
            Group("Site",
                ChunkyButton("Build", Palette.Go, Price("Build", 52, "hammer"))
                    .Sized(290, 136).Holding(Group("Hand", Icon("hand", 170).At(50, 90)).At(60, 70).As(out Widget hand))
                    .As(out Button build))
                .At(0, 45))
            .Sized(440, 440).At(place.X, place.Y).In(signs.Node);

        // The picture and the level label are still empty here; the card fills them when it
        // redraws.
        var card = plot.Node.Add(new BasicConstruction
        {
            emptyPlot = empty.Node,
            constructionImage = picture,
            buildButton = build,
            infoTextPanel = info,
            infoText = level,
            tutorialHandIcon = hand,
        });
        // One click runs the whole chain: the card raises its event, the manager lifts the level
        // and saves, and the card redraws.
        build.OnClick(card.Build);
        return card;
    }

    /// <summary>
    /// Title, picture and texts start empty, and the popup's Initialize fills them before the level
    /// is played.
    /// </summary>
    private static VillageConstructionUnlockPrompPopUp AddPopup(Node root, VillageManager manager)
    {
        Screen(root, "Construction", order: 22,
            Popup("", Palette.Blue, height: 1060,
                Column(24,
                    Group("Prize", Sunburst(720), Picture(null, 560).As(out Image picture)).Sized(0, 580),
                    Body("", 42).As(out Label info),
                    ChunkyButton("Claim Building", Palette.Go, Text("", 58).As(out Label caption))
                        .Wide(640).As(out Button claim)))
                .Hidden().As(out PopupPanel panel));

        // Only hides the popup. The construction itself is credited when the crowd reaches it, not
        // by this tap.
        claim.OnClick(() => panel.SetActive(false));
        return root.Add(new VillageConstructionUnlockPrompPopUp
        {
            panel = panel,
            constructionImage = picture,
            buttonText = caption,
            infoText = info,
            villageManager = manager,
        });
    }
}
