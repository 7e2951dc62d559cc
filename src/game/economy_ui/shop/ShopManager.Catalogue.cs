using Save;
using Yearmarch.Game.LevelObjects.Weapons;
using Yearmarch.Game.Run.Pets;

namespace Yearmarch.Game.EconomyUi.Shop;

// The look-ups through which other features find an item.
public sealed partial class ShopManager
{
    public ShopItemBase? fourthOfJulyShopItem => GetShopItemFromName(Catalog.fourthOfJulyItemName);

    public ShopItemBase? SelectedShopItem { get; private set; }

    private static ShopCatalog Catalog => ShopCatalog.Current;

    public ShopItemBase? GetShopItemFromSaveName(string saveName) =>
        Catalog.Items.FirstOrDefault(item => item.itemSO.GetSaveName() == saveName);

    public ShopItemBase? GetShopItemFromName(string name) => Catalog.Items.FirstOrDefault(item => item.itemName == name);

    /// <summary>Finds a pet's item and selects it.</summary>
    public PetShopItem? GetPetShopItem(PetType type) => SelectFirst(Catalog.pets, item => item.pet.petType == type);

    /// <summary>Finds a weapon's item and selects it.</summary>
    public WeaponShopItem? GetWeaponShopItem(WeaponSO weapon) =>
        SelectFirst(Catalog.weapons, item => item.weapon.GetSaveName() == weapon.GetSaveName());

    /// <summary>Finds a rare character's item and selects it.</summary>
    public RareShopItem? GetRareShopItem(int index) => SelectFirst(Catalog.rares, item => item.rareCharacterIndex == index);

    public TabProperties? GetTabByTabType(string tabType) => tabs.Find(tab => tab.itemCategory.ToString() == tabType);

    public string GetTabTypeByIndex(int index) => (tabs.ElementAtOrDefault(index) ?? tabs[0]).itemCategory.ToString();

    public int GetTabIndexByType(ItemCategory category) => Math.Max(0, tabs.FindIndex(tab => tab.itemCategory == category));

    /// <summary>The item's position in the current tab, or -1.</summary>
    public int GetItemIndexFromSO(ShopItemBase item) => GetItemIndexFromSO(tabs.IndexOf(CurrentTab), item);

    /// <summary>The item's position in that tab, or -1.</summary>
    public int GetItemIndexFromSO(int tabIndex, ShopItemBase item) =>
        tabs[tabIndex].items.FindIndex(holder => holder.shopItemSO == item);

    private T? SelectFirst<T>(T[] items, Predicate<T> matches)
        where T : ShopItemBase
    {
        var item = Array.Find(items, matches);
        SelectedShopItem = item ?? SelectedShopItem;
        return item;
    }
}
