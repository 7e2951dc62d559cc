/*
 * Builds the shop's node tree and hands its parts to ShopManager, which runs it from then on.
 * Build makes the stage and the tabs first, because the tabs' platforms stand on the stage, then
 * the screens, whose widgets are caught in out variables, then the manager that needs them, and
 * last the handlers. Tiles are the exception: ShopManager asks for them later through
 * AddItemContainer. Both classes page through PageOf and PageWidth, so tiles, circles and scroll
 * positions agree.
 */
using AdIntegration;
using Managers;
using Save;
using Yearmarch.Game.EconomyUi.SpecialEvents;
using static AdIntegration.RewardedKit;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.EconomyUi.Shop;

/// <summary>The shop: a wall, the stage in front of it, and the list and the buttons in front of both.</summary>
public static class ShopLayout
{
    /// <summary>A page is as wide as the list's view, so that a page at rest shows nothing of its neighbours.</summary>
    public const float PageWidth = Display.Width;

    // Over the counters, and over any popup that was waiting when another feature opened the shop.
    private const int WallOrder = 32;
    /// <summary>
    /// Shared by the stage and the front screen, so it must stay above WallOrder or the wall would
    /// cover them.
    /// </summary>
    private const int FrontOrder = 33;

    private const int Columns = 3;
    private const int Rows = 2;
    private const float TileWidth = 308;
    private const float TileHeight = 214;
    private const float Gap = 22;
    /// <summary>
    /// Centres the columns: three tiles and two gaps take 3 * 308 + 2 * 22 = 968, and the rest of
    /// the page is halved. A page of 1080 would leave 56 on each side; one under 968 would make
    /// this negative.
    /// </summary>
    private const float Margin = (PageWidth - (Columns * TileWidth) - ((Columns - 1) * Gap)) / 2;

    // Both rows and the page circles stay clear of a banner advert.
    private const float ListHeight = 730;

    private const float TabHeight = 170;

    /// <summary>
    /// The order here is the order on screen, since CreateTab places each button by its index, and
    /// it is the index that ShopManager's tab look-ups take and return.
    /// </summary>
    private static readonly (ItemCategory Category, string Icon, string Caption, Color Color)[] Tabs =
    [
        (ItemCategory.Age, "hourglass", "Ages", Palette.Blue),
        (ItemCategory.Weapon, "sword", "Weapons", Palette.Bad),
        (ItemCategory.Pet, "paw", "Pets", Palette.Go),
        (ItemCategory.Rare, "crown", "Rares", Palette.Rare),
    ];

    public static Template Template { get; } = new("Shop", Build);

    /// <summary>
    /// Items 0 to 5 are on page 0 and item 7 is on page 1. Division drops the fraction towards
    /// zero, so -1, the result of a failed search, gives page 0.
    /// </summary>
    public static int PageOf(int itemIndex) => itemIndex / (Columns * Rows);

    /// <summary>
    /// Adds the tile for one position to the list. The caller passes the number of tiles built so
    /// far, which keeps position i for tile i; the item and the click handler are filled in later.
    /// </summary>
    public static ShopItemContainer AddItemContainer(Widget list, int index)
    {
        // Pages lie side by side, each filled row by row. Index 4 is column 1, row 1 of page 0, at
        // Margin + 330 and 14 + 236 = 250; index 7 is column 1, row 0 of page 1, since 7 / 3 % 2 =
        // 0.
        var x = (PageOf(index) * PageWidth) + Margin + ((index % Columns) * (TileWidth + Gap));
        var y = 14 + ((index / Columns % Rows) * (TileHeight + Gap));
        var button = Pressable(
                "Item",
                Picture(null, 152).At(Anchor.Top, 0, 6).As(out var picture),
                Body("", 34).Wide(-28).At(Anchor.Bottom, 0, -16).As(out var name),
                Box(BoxStyles.Frame(Palette.Gold, 36)).Sized(TileWidth + 16, TileHeight + 16).As(out var frame),
                Icon("lock", 72).At(Anchor.TopRight, -12, 12).As(out var padlock),
                Icon("check", 72).Tinted(Palette.Go).At(Anchor.TopRight, -12, 12).As(out var check),
                Picture(null, 72).At(Anchor.TopLeft, 12, 12).As(out var season))
            .Sized(TileWidth, TileHeight)
            .At(Anchor.TopLeft, x, y)
            .In(list.Node);

        return button.Node.Add(new ShopItemContainer
        {
            itemBackground = button,
            itemImage = picture,
            itemNameText = name,
            selectFrame = frame,
            lockIcon = padlock,
            equippedIcon = check,
            eventIcon = season,
            notSelectedItemBackground = BoxStyles.Tile(Color.Hex(0xCBD5E8)),
            selectedItemBackground = BoxStyles.Tile(Color.Hex(0xFFEFB0)),
            boughtItemBackground = BoxStyles.Tile(Color.White),
            silhouetteColor = Color.Hex(0x10163A).WithAlpha(0.72f),
        });
    }

    private static void Build(Node root)
    {
        var panel = root.Child("Panel").Hidden();
        var stage = Exhibits.AddStage(panel, FrontOrder, distance: 27, lookHeight: -1.45f);
        var rotator = stage.Add(new ShopItemRotator());
        List<TabProperties> tabs = [.. Tabs.Select((_, index) => CreateTab(index, stage))];

        Screen(panel, "Wall", WallOrder, Wall(out var fireworks));
        Screen(panel, "Shop", FrontOrder,
            Draggable("Platform", DragHint().As(out var hint)).Sized(0, 620).At(0, -340).As(out var platform),
            Text("", 84).Wide(-320).At(Anchor.Top, 0, 44).As(out var title),
            Text("", 38).Wide(-120).At(Anchor.Top, 0, 166).As(out var description),
            Pill(460, 64, Price("", 36, "clock").Wide(-30).As(out var time)).At(Anchor.Top, 0, 224).As(out var countdown),
            CloseButton().At(Anchor.TopRight, -36, 40).As(out var close),
            Group("Actions",
                Pill(600, 110, Price("", 50, "lock").Wide(-50).As(out var need)),
                RewardedButton("Unlock", new ShopRewardedButton()).Sized(440, 136).Moving(Motion.Pulse).As(out var unlock),
                Action("Equip", Palette.Go).As(out var equip),
                Action("Unequip", Palette.Slate).As(out var unequip),
                AdvertButton("Claim").Sized(440, 136).As(out var julyClaim),
                Action("Use", Palette.Go).As(out var julyUse),
                Action("Take off", Palette.Slate).As(out var julyBack),
                FeatureButton("cross", "No pet", Palette.Slate).At(Anchor.Right, -40, -10).As(out var noPet))
                .Sized(0, 136).At(Anchor.Bottom, 0, -ListHeight - TabHeight),
            Shelf(tabs, out var card, out var scroll, out var circles));

        var shop = root.Add(new ShopManager
        {
            shopChild = panel,
            tabs = tabs,
            shopItemBackground = card,
            scrollRect = scroll,
            scrollCircles = circles,
            scrollCircleWhiteDot = Box(Color.White, BoxSprite.Round).Sized(20, 20).In(circles[0].Node),
            itemTitleText = title,
            itemDescriptionText = description,
            levelNeedText = need,
            leftRightArrows = hint,
            noPetButton = noPet,
            unlockWithRewardedButton = unlock,
            equipButton = equip,
            unequipButton = unequip,
            shopItemRotator = rotator,
            eventIconsList = [new(SpecialEventTypes.Halloween, Sprite.Icon("pumpkin"))],
            fourthOfJulyUseButton = julyUse,
            fourthOfJulyBackButton = julyBack,
            fourthOfJulyRewardedButton = julyClaim,
            fourthOfJulyRemainingTimeParent = countdown,
            fourthOfJulyRemainingTimeText = time,
            fourthOfJulyFireworks = fireworks,
        });
        UIManager.I.shopUI = panel;
        julyClaim.Granting(new FourthOfJulyRewardedButton());
        // The event is looked up at the click, so it need not exist while the shop is being built.
        julyUse.OnClick(() => FourthOfJulyEvent.I.UseFourthOfJulyEventButton());
        julyBack.OnClick(() => FourthOfJulyEvent.I.BackFourthOfJulyEventButton());
        close.OnClick(shop.CloseShop);
        Bind(shop, platform);
    }

    private static void Bind(ShopManager shop, DragArea platform)
    {
        shop.equipButton.OnClick(shop.EquipItemButton);
        shop.unequipButton.OnClick(shop.UnequipItemButton);
        shop.noPetButton.OnClick(shop.NoPetButton);
        shop.scrollRect.Scrolled += shop.UpdateScrollPage;
        foreach (var tab in shop.tabs)
            tab.tabRect.OnClick(() => shop.TabClick(tab.itemCategory.ToString()));

        // DragStart stops the automatic turn and DragEnd resumes it, so that it does not add to
        // the player's drag.
        platform.DragBegan += shop.shopItemRotator.DragStart;
        platform.Dragged += shop.shopItemRotator.DragUpdate;
        platform.DragEnded += shop.shopItemRotator.DragEnd;
    }

    private static TabProperties CreateTab(int index, Node stage)
    {
        var (category, icon, caption, color) = Tabs[index];
        // The tab's holders share this platform, so moving or turning it carries whichever model
        // is shown. No model is built yet: a holder does that on its first Show.
        var platform = Exhibits.AddPlatform(stage, color.Lighter(0.55f));
        // The buttons' offsets run -384, -128, 128 and 384, which centres four tabs; a different
        // number needs another middle than 1.5.
        return new TabProperties
        {
            itemCategory = category,
            tabRect = Tab(icon, caption, color).Sized(244, TabHeight).At(Anchor.Top, (index - 1.5f) * 256, 0),
            backgroundSprite = new BoxSprite(color, 44) { Border = 8, FadesTo = color.Darker(0.3f) },
            items = [.. ShopCatalog.Current.ItemsOf(category).Select(item => new ShopItemHolder(item, platform))],
            platformToShow = platform,
            scrollCircleColor = color.Darker(0.6f),
        };
    }

    private static Image Wall(out Widget fireworks) => Page(
        "Wall", Color.Hex(0x2A2F7A), Color.Hex(0x6FC3FF),
        Sunburst(1500, Color.White).Faded(0.3f).At(0, -450),
        Glow(900).Faded(0.55f).At(0, -430),
        Group("Fireworks",
            Icon("fireworks", 220).At(-390, -490).Moving(Motion.Pulse),
            Icon("fireworks", 170).At(400, -600).Moving(Motion.Wiggle)).As(out fireworks));

    private static Widget DragHint() => Group(
        "Drag hint",
        Icon("arrow_left", 96).At(-400, 110).Moving(Motion.Pulse),
        Icon("arrow_right", 96).At(400, 110).Moving(Motion.Pulse));

    private static Button Action(string caption, Color color) => TextButton(caption, color).Sized(440, 136);

    /// <summary>The tabs and their card, whose sides and foot reach past the screen, with the list over it.</summary>
    private static Widget Shelf(List<TabProperties> tabs, out Image card, out ScrollView scroll, out List<Image> circles)
    {
        // The longest tab decides: 14 items reach index 13, page 2, so three circles. Were the
        // tabs empty, Max - 1 would be -1 and still give one circle, which Build needs for the
        // white dot.
        var pages = PageOf(tabs.Max(tab => tab.items.Count) - 1) + 1;
        circles = [.. Enumerable.Range(0, pages).Select(_ => Box(Color.White, BoxSprite.Round).Sized(32, 32))];
        card = Box(tabs[0].backgroundSprite).Sized(Display.Width + 16, ListHeight + 60).At(Anchor.Bottom, 0, 60).Blocking();
        scroll = Scroll(Axis.Horizontal, Group("Items"), PageWidth).Sized(0, (Rows * (TileHeight + Gap)) + 10);
        // The card comes after the tab buttons and so covers their feet; DrawTab later moves it
        // and the selected button to the end. The height is 730 + 170 - 24 = 876, which makes tabs
        // and card overlap by 24.
        return Group("Shelf",
                Group("Tabs", [.. tabs.Select(tab => tab.tabRect), card]),
                scroll.At(Anchor.Top, 0, TabHeight),
                Row(22, [.. circles]).At(Anchor.Bottom, 0, -198))
            .Sized(0, ListHeight + TabHeight - 24).At(Anchor.Bottom);
    }
}
