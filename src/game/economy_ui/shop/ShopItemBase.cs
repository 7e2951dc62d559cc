using Save;
using Yearmarch.Game.EconomyUi.SpecialEvents;

namespace Yearmarch.Game.EconomyUi.Shop;

/// <summary>An item as the shop presents it, with the effect of equipping it. <see cref="SaveManager"/> holds its state.</summary>
public abstract class ShopItemBase
{
    /// <summary>The name in the list, by which prizes also find the item.</summary>
    public required string itemName;

    public ItemType itemType;

    /// <summary>The level from which it can be unlocked.</summary>
    public int levelNeed;

    /// <summary>The season in which a seasonal item can be had.</summary>
    public SpecialEventTypes ObtainableSeason { get; init; }

    public abstract ItemCategory itemCategory { get; }

    public abstract ItemSOBase itemSO { get; }

    /// <summary>Shows the item on the crowd. The caller has stored the new state.</summary>
    public abstract void EquipItem();

    /// <summary>Takes the item off the crowd. The caller has stored the new state.</summary>
    public abstract void UnequipButton();
}
