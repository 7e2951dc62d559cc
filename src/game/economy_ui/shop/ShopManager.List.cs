/*
 * Fills one set of tiles with the items of the current tab and keeps the selection, buttons and
 * page circles in step. SetShopItems reuses the tiles, adding some only when a tab is longer than
 * those before, and ends in Select, which a click on a tile also reaches. ScrollToItem then sizes
 * the content and moves to the item's page. Tile i stands for item i even when the item is not
 * listed, which leaves a gap instead of shifting the rest.
 */
namespace Yearmarch.Game.EconomyUi.Shop;

// The list of the current tab's items.
public sealed partial class ShopManager
{
    private static readonly Vector3 PlatformFacing = new(0, 20, 0);

    /// <summary>Position i shows item i of the current tab. They are built as the tabs first need them.</summary>
    public readonly List<ShopItemContainer> itemContainers = [];

    public required List<EventIcons> eventIconsList;
    public required ScrollView scrollRect;

    /// <summary>One for each page of the longest tab.</summary>
    public required List<Image> scrollCircles;

    public required Widget scrollCircleWhiteDot;

    public void ShopItemClick(ShopItemHolder holder, TabProperties tab, ShopItemContainer container)
    {
        tab.platformToShow.LocalEuler = PlatformFacing;
        Select(holder, tab, container);
    }

    /// <summary>Marks the circle of the nearest page.</summary>
    public void UpdateScrollPage()
    {
        // Rounds to the nearest page, with an exact half going down: 1.5 pages gives 1 and 1.6
        // gives 2. The result indexes scrollCircles directly.
        var page = (int)MathF.Ceiling((scrollRect.Position / ShopLayout.PageWidth) - 0.5f);
        scrollCircleWhiteDot.In(scrollCircles[page].Node);
    }

    public void SetScrollPageActive(bool isActive)
    {
        scrollRect.Enabled = isActive;
        scrollCircles[0].Parent?.SetActive(isActive);
    }

    private void SetShopItems(TabProperties tab, int selectedIndex)
    {
        while (itemContainers.Count < tab.items.Count)
            itemContainers.Add(ShopLayout.AddItemContainer(scrollRect.Content, itemContainers.Count));

        foreach (var (index, container) in itemContainers.Index())
        {
            // The count is tested first, because tiles left from a longer tab have no item at
            // their index.
            var isListed = index < tab.items.Count && IsListed(tab.items[index].shopItemSO);
            container.Node.SetActive(isListed);
            if (isListed)
                Fill(container, tab.items[index], tab);
        }

        // A failed look-up's -1 becomes 0. The tab needs at least one item, as Clamp throws when
        // its maximum is below its minimum.
        selectedIndex = Math.Clamp(selectedIndex, 0, tab.items.Count - 1);
        Select(tab.items[selectedIndex], tab, itemContainers[selectedIndex]);
    }

    private void Fill(ShopItemContainer container, ShopItemHolder holder, TabProperties tab)
    {
        var item = holder.shopItemSO;
        container.Node.Name = item.itemName;
        container.itemNameText.Text = item.GetAgeToTextForRare() ?? item.itemName;
        container.itemImage.Sprite = item.itemSprite;
        // The tile may still carry a handler from another tab, which would select that tab's item
        // as well.
        container.itemBackground.RemoveAllListeners();
        container.itemBackground.Clicked += () => ShopItemClick(holder, tab, container);
    }

    private void Select(ShopItemHolder holder, TabProperties tab, ShopItemContainer container)
    {
        tab.HideModels();
        holder.Show();
        SelectedShopItem = holder.shopItemSO;
        // Repaints the tab's tiles as unselected, so the highlight must come after it.
        SetItemsBackgroundSprites(tab);
        container.itemBackground.Sprite = container.selectedItemBackground;
        container.SetSelectFrameActive(true);
        SetButtonsByItem(holder.shopItemSO);
    }

    private void SetItemsBackgroundSprites(TabProperties tab)
    {
        foreach (var (holder, container) in tab.items.Zip(itemContainers))
        {
            var item = holder.shopItemSO;
            var offer = GetOffer(item);
            // The July look's claim is saved apart from the ordinary item state, so either counts
            // as owned.
            var isOwned = IsOwned(item) || (item == fourthOfJulyShopItem && IsFourthOfJulyClaimed);
            container.itemBackground.Sprite = isOwned ? container.boughtItemBackground : container.notSelectedItemBackground;
            container.SetSilhouette(!isOwned);
            container.SetSelectFrameActive(false);
            container.SetLockIconActive(offer is ShopItemOffer.LockedByEvent or ShopItemOffer.LockedByLevel);
            container.equippedIcon.SetActive(offer == ShopItemOffer.Unequip);
            SetEventIconSprite(container, item);
        }
    }

    private void SetEventIconSprite(ShopItemContainer container, ShopItemBase item)
    {
        var season = item.itemType == ItemType.Seasonal ? eventIconsList.Find(e => e.eventTypes == item.ObtainableSeason) : null;
        container.eventIcon.Sprite = season?.eventIcons;
        container.eventIcon.SetActive(season is not null);
    }

    private void ScrollToItem(TabProperties tab, int itemIndex)
    {
        // Counts up to the last listed item, since unlisted ones before it still take up places: a
        // last index of 7 gives two pages. With none listed, -1 still gives one.
        var pages = ShopLayout.PageOf(tab.items.FindLastIndex(holder => IsListed(holder.shopItemSO))) + 1;
        scrollRect.Content.Wide(Display.Width + ((pages - 1) * ShopLayout.PageWidth));
        scrollRect.Position = ShopLayout.PageOf(itemIndex) * ShopLayout.PageWidth;
        foreach (var (page, circle) in scrollCircles.Index())
            circle.Tinted(tab.scrollCircleColor).SetActive(page < pages);

        SetScrollPageActive(pages > 1);
        UpdateScrollPage();
    }
}
