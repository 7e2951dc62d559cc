/*
 * Plays the shop screen with presses, swipes and the wheel, and follows an item from its tile to
 * the crowd. Most tests begin with OpenShop, then choose a tab and a tile by name and use the
 * action buttons. Two tests walk through all the tabs to check scrolling and the platforms, with
 * WholeTilesOnView measuring what the list shows. Tests that need other saves or dates build their
 * game through Collecting.
 */
using Managers;
using Save;
using Yearmarch.Game.EconomyUi.Shop;
using Yearmarch.Game.EconomyUi.SpecialEvents;

namespace Yearmarch.Game.Tests.EconomyUi.Shop;

public sealed class ShopScreenTests
{
    private static ShopManager Shop => ShopManager.I;

    [Theory]
    [InlineData("Ages", "Dawn of Time")]
    [InlineData("Weapons", "Laser Gun")]
    [InlineData("Pets", "Drone")]
    [InlineData("Rares", "Wizard")]
    public void AnItemUnlockedByAVideoIsOnTheCrowdUntilItIsUnequipped(string tab, string name)
    {
        using var game = OpenShop();
        game.Press(tab);
        game.Press(name);
        game.SkipAndFailVideo("Unlock");
        // Both parts must be false: a video that was not completed may neither sell the item nor
        // dress the crowd.
        Assert.False(SaveManager.I.IsShopItemBought(ShopCatalog.Current.Named(name)) || Collecting.IsOnCrowd(name));

        game.Press("Unlock");
        game.WatchAdvert();
        game.Press("Shop/Close");
        Assert.True(game.CanPress("Start screen/Start") && Collecting.IsOnCrowd(name));
        game.Restart(crash: true);
        Assert.True(Collecting.IsOnCrowd(name));

        // The restart closed the shop, so the whole path to the item is walked again before it is
        // taken off.
        foreach (var control in (string[])["Start screen/Shop", tab, name, "Unequip"])
            game.Press(control);
        Assert.True(game.CanPress("Equip"));
        game.Restart(crash: true);
        Assert.False(Collecting.IsOnCrowd(name));
    }

    [Fact]
    public void EveryListedItemCanBeScrolledToAndStandsAloneOnItsPlatform()
    {
        using var game = OpenShop();
        foreach (var tab in Shop.tabs)
        {
            game.Press(tab.tabRect);
            game.Run(0.4f);
            foreach (var holder in tab.items.Where(holder => Shop.IsListed(holder.shopItemSO)))
            {
                // Swipes to the left bring up later pages until the tile can be pressed. The limit
                // of four ends the loop for a tile that never comes into reach.
                for (var swipe = 0; swipe < 4 && !game.CanPress(holder.shopItemSO.itemName); swipe++)
                    game.Drag(new Vector2(900, 1400), new Vector2(400, 1400), frames: 30);
                game.Press(holder.shopItemSO.itemName);

                Assert.Same(holder.shopItemSO, Shop.SelectedShopItem);
                // The search covers the holders of all tabs, so an item left standing on another
                // tab's platform fails here too. A holder whose itemToShow is null does not match.
                Assert.Same(holder, Assert.Single(Shop.tabs.SelectMany(t => t.items), h => h.itemToShow is { IsActive: true }));
            }

            Assert.Equal(0, tab.platformToShow.LocalPosition.X);
        }
    }

    [Theory]
    [InlineData(1920), InlineData(1944), InlineData(2400)]
    public void SwipesAndTheWheelLeaveEveryPageShowingWholeTiles(float height)
    {
        using var game = OpenShop();
        game.Host.Input.DisplaySize = new Vector2(Display.Width, height);
        foreach (var tab in Shop.tabs)
        {
            game.Press(tab.tabRect);
            // The query runs only when it is compared below, so it gives the items listed at that
            // moment.
            var listed = tab.items.Where(holder => Shop.IsListed(holder.shopItemSO)).Select(holder => holder.shopItemSO.itemName);
            var seen = new HashSet<string>(WholeTilesOnView(game));
            var middle = Shop.scrollRect.ScreenPosition;
            // The first page is already on view, so a list with three circles needs two swipes.
            for (var page = 1; page < Shop.scrollCircles.Count; page++)
            {
                game.Drag(middle + new Vector2(150, 0), middle - new Vector2(150, 0));
                // The list needs time to come to rest, since a tile caught halfway would fail the
                // check.
                game.Run(1);
                seen.UnionWith(WholeTilesOnView(game));
            }

            Assert.Equal(listed.Order(), seen.Order());
            // The pointer is put over the list before the wheel turns. One notch goes back one
            // page, so as many notches as swipes must end at position 0.
            game.Send(new InputEvent.PointerMoved(middle));
            for (var page = 1; page < Shop.scrollCircles.Count; page++)
            {
                game.Send(new InputEvent.WheelTurned(1));
                game.Run(1);
                // Called only for the assertion inside it, so the names are not used.
                WholeTilesOnView(game);
            }

            Assert.Equal(0, Shop.scrollRect.Position);
        }
    }

    [Fact]
    public void ALockedItemSaysWhatItNeedsAndOffersNothing()
    {
        using var game = OpenShop();
        game.Press("New Frontier");

        Assert.Contains("Reach Level 35", game.Texts());
        Assert.False(game.IsShown("Unlock") || game.IsShown("Equip"));
    }

    [Fact]
    public void NoPetSendsThePetAway()
    {
        using var game = OpenShop();
        ShopCatalog.Current.Named("Buddy").Grant();
        game.Press("Pets");
        // This takes the pet off without giving it up: its tile offers Equip afterwards, with no
        // new video.
        game.Press("No pet");
        Assert.False(Collecting.IsOnCrowd("Buddy"));

        game.Press("Buddy");
        game.Press("Equip");
        Assert.True(Collecting.IsOnCrowd("Buddy"));
    }

    [Fact]
    public void TheJulyLookIsClaimedTakenOffAndPutOnWithItsOwnButtons()
    {
        using var game = Collecting.AtLevel(12, Collecting.InJulyWithBanner);
        game.Press("Start screen/Shop");
        game.Press("Liberty");
        // The look takes two videos. Before each one it must be off, and the ordinary Unlock must
        // not stand beside the Claim button.
        for (var video = 0; video < 2; video++)
        {
            Assert.False(FourthOfJulyEvent.I.isFourthOfJulyInUse || game.IsShown("Actions/Unlock"));
            game.Press("Actions/Claim");
            game.WatchAdvert();
        }

        Assert.True(FourthOfJulyEvent.I.isFourthOfJulyInUse);
        game.Press("Actions/Take off");
        Assert.False(FourthOfJulyEvent.I.isFourthOfJulyInUse);
        game.Press("Actions/Use");
        Assert.True(FourthOfJulyEvent.I.isFourthOfJulyInUse && game.CanPress("Actions/Take off"));
    }

    [Fact]
    public void DraggingTurnsThePlatformAndRetiresTheHintForTheRestOfTheSitting()
    {
        using var game = OpenShop();
        var before = Shop.CurrentTab.platformToShow.LocalRotation;
        Assert.True(game.IsShown("Drag hint"));
        game.Drag(new Vector2(400, 600), new Vector2(700, 600));
        // A drag of 300 turns the platform by about 120 degrees, or 0.4 degrees for each unit,
        // with 5 degrees allowed either way.
        Assert.InRange(before.DegreesTo(Shop.CurrentTab.platformToShow.LocalRotation), 115, 125);

        // Retry reloads the scene within the same sitting, so the hint must be remembered outside
        // the scene.
        game.Retry();
        game.Press("Start screen/Shop");
        Assert.False(game.IsShown("Drag hint"));
    }

    [Fact]
    public void AShopOpenedBeforeTheLevelNeverLeadsToTheChests()
    {
        // Three keys are enough to open the chests when the shop is left after a win. Here the
        // shop was opened before the level, so closing it must return to the start screen.
        using var game = Collecting.AtLevel(12, new GameSetup { Save = { ["collectedKeyCount"] = 3 } });
        Shop.OpenShopAt(ShopCatalog.Current.Named("Star Wand"));
        game.Step();
        Assert.True(game.CanPress("Star Wand"));

        game.Press("Shop/Close");
        Assert.Equal(UIState.BEFORESTART, UIManager.I.state);
    }

    /// <summary>The names of the tiles that the list's view shows, which fails when it shows any tile in part.</summary>
    private static List<string> WholeTilesOnView(TestGame game)
    {
        var view = Shop.scrollRect;
        var whole = new List<string>();
        foreach (var tile in Shop.itemContainers.Where(tile => tile.Node.IsActive).Select(tile => tile.itemBackground))
        {
            // The distance between the two centres on each axis, without its sign, so one check
            // serves both opposite edges.
            var apart = Vector2.Abs(tile.ScreenPosition - view.ScreenPosition);
            // The tile lies wholly beside the view and is not seen. With a tile 200 wide and a
            // view 900 wide this begins at a distance of 550.
            if (apart.X >= (tile.LaidOutSize.X + view.LaidOutSize.X) / 2)
                continue;

            // How far the tile's outer edge passes the view's edge. With the same widths, a
            // distance of 350 gives 0 and one of 360 gives 10, which fails. Half a unit is allowed
            // for rounding.
            var overhang = apart + (tile.LaidOutSize / 2) - (view.LaidOutSize / 2);
            Assert.True(overhang.X <= 0.5f && overhang.Y <= 0.5f, $"{tile.Node.Name} reaches {overhang} past the list.");
            whole.Add(tile.Node.Name);
        }

        return whole;
    }

    /// <summary>
    /// The caller owns the game that is returned and must dispose of it.
    /// </summary>
    private static TestGame OpenShop()
    {
        var game = Collecting.AtLevel(12);
        game.Press("Start screen/Shop");
        return game;
    }
}
