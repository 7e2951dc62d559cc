using Save;

namespace Yearmarch.Game.EconomyUi.Shop;

/// <summary>Every shop item, tab by tab, in the order of display.</summary>
public sealed class ShopCatalog
{
    // Read for each run of the application, not cached with the content: declining a rare offer changes its item.
    private static ShopCatalog? current;

    public required AgeShopItem[] ages;
    public required WeaponShopItem[] weapons;
    public required PetShopItem[] pets;
    public required RareShopItem[] rares;

    /// <summary>The name of the item that stands for the July look.</summary>
    public required string fourthOfJulyItemName;

    /// <summary>The names of the chest room's best prizes, for when the remote list has run out.</summary>
    public required string[] bestPrizes;

    public static ShopCatalog Current => current ??= Assets.Read<ShopCatalog>("catalog/shop.json");

    public IEnumerable<ShopItemBase> Items => ages.Concat<ShopItemBase>(weapons).Concat(pets).Concat(rares);

    /// <summary>The item that other content refers to by this name.</summary>
    public ShopItemBase Named(string itemName) =>
        Items.FirstOrDefault(item => item.itemName == itemName)
        ?? throw new KeyNotFoundException($"The shop has no item named \"{itemName}\".");

    public IReadOnlyList<ShopItemBase> ItemsOf(ItemCategory category) => category switch
    {
        ItemCategory.Weapon => weapons,
        ItemCategory.Pet => pets,
        ItemCategory.Rare => rares,
        _ => ages,
    };
}
