namespace Yearmarch.Game.EconomyUi.Shop;

/// <summary>One entry of a tab: an item, and its model on the tab's platform, which is built when first shown.</summary>
public sealed class ShopItemHolder(ShopItemBase item, Node platform)
{
    public readonly ShopItemBase shopItemSO = item;

    public Node? itemToShow { get; private set; }

    public void Show()
    {
        if (itemToShow is null)
            shopItemSO.Exhibit(itemToShow = Exhibits.AddSpot(platform, shopItemSO.itemName));
        itemToShow.SetActive(true);
    }

    public void Hide() => itemToShow?.SetActive(false);
}
