using Save;

namespace Yearmarch.Game.EconomyUi.Shop;

// TODO(shop): the other fields, and equipping
/// <summary>An item of the shop.</summary>
public class ShopItemBase
{
    public string itemName = "";
    public ItemCategory itemCategory;
    public ItemSOBase? itemSO;
}
