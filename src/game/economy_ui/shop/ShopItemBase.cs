using Save;
using Yearmarch.Game.EconomyUi.SpecialEvents;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Bodies;

namespace Yearmarch.Game.EconomyUi.Shop;

/// <summary>An item as the shop presents it, and what equipping it does. <see cref="SaveManager"/> holds its state.</summary>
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

    public abstract Sprite itemSprite { get; }

    /// <summary>A line on what owning the item changes.</summary>
    public abstract string Description { get; }

    /// <summary>Builds the item's models under a node that stands on a platform.</summary>
    public abstract void Exhibit(Node spot);

    /// <summary>The years in which a rare character appears, as "500-800"; null for any other item.</summary>
    public virtual string? GetAgeToTextForRare() => null;

    /// <summary>Makes the item owned and equipped, as every unlock and prize does.</summary>
    public void Grant()
    {
        SaveManager.I.SaveItemState(this, ItemState.Equipped);
        EquipItem();
    }

    /// <summary>Shows the item on the crowd. The caller has stored the new state.</summary>
    public abstract void EquipItem();

    /// <summary>Takes the item off the crowd. The caller has stored the new state.</summary>
    public abstract void UnequipButton();

    protected static void RebuildBodies() => BodyManager.I.ChangeBodies(YearManager.I.currentAge);
}
