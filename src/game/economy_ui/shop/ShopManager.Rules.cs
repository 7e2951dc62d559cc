using Managers;
using Save;
using Yearmarch.Game.EconomyUi.CustomEvents;
using Yearmarch.Game.EconomyUi.EventLevels;
using Yearmarch.Game.EconomyUi.SpecialEvents;

namespace Yearmarch.Game.EconomyUi.Shop;

// Which items are listed, which are locked, and how an event's prize is granted.
public sealed partial class ShopManager
{
    private const string NeverListed = "Javelin";

    public bool IsListed(ShopItemBase item) =>
        CheckCustomEventObjectActivity(item)
        && (item.itemType != ItemType.Seasonal || IsSpecialEventObjectActive(item))
        && (item.itemName != Catalog.fourthOfJulyItemName || FourthOfJulyEvent.I.IsEventActive())
        && item.itemName != NeverListed;

    public ShopItemOffer GetOffer(ShopItemBase item)
    {
        if (IsEventItem(item) && !IsEventItemUnlocked(item))
            return ShopItemOffer.LockedByEvent;
        if (!IsOwned(item))
            return CanUnlockItemByLevel(item) ? ShopItemOffer.UnlockByAdvert : ShopItemOffer.LockedByLevel;
        return SaveManager.I.GetItemState(item) == ItemState.Equipped ? ShopItemOffer.Unequip : ShopItemOffer.Equip;
    }

    /// <summary>What stands between the player and a locked item; null when it is not locked.</summary>
    public string? GetLockText(ShopItemBase item) => GetOffer(item) switch
    {
        ShopItemOffer.LockedByEvent => $"Finish {CustomEventManager.currentCustomEventData.eventName} Event",
        ShopItemOffer.LockedByLevel => $"Reach Level {item.levelNeed}",
        _ => null,
    };

    public bool CanUnlockItemByLevel(ShopItemBase item) => LevelManager.levelCount >= item.levelNeed;

    /// <summary>Whether the item is a prize of the campaign that the player does not own yet.</summary>
    public bool IsEventItem(ShopItemBase item) =>
        EventLevelManager.I.Event.prizeList.Exists(prize => prize.prizeName == item.itemName) && !IsOwned(item);

    public bool IsEventItemUnlocked(ShopItemBase item) => Store.Settings.Get(UnlockMarkOf(item), 0) == 1;

    /// <summary>Lets the shop offer a prize that the player has won but declined.</summary>
    public void UnlockEventItem(string name, ItemCategory category)
    {
        if (FindPrize(name, category) is { } item)
            Store.Settings.Set(UnlockMarkOf(item), 1);
    }

    public void EventObjectClaimed(string name, ItemCategory category)
    {
        if (FindPrize(name, category) is { } item)
            item.Grant();
    }

    /// <summary>False for a prize that is not owned while its campaign is off.</summary>
    public bool CheckCustomEventObjectActivity(ShopItemBase item) => EventLevelManager.I.isEventActive || !IsEventItem(item);

    /// <summary>Whether a seasonal item is owned, or in its season.</summary>
    public bool IsSpecialEventObjectActive(ShopItemBase item) =>
        IsOwned(item)
        || (SpecialEventManager.I.IsEventActive() && item.ObtainableSeason == SpecialEventManager.I.GetCurrentSeason());

    private static bool IsOwned(ShopItemBase item) => SaveManager.I.IsShopItemBought(item);

    private static string UnlockMarkOf(ShopItemBase item) => item.itemName + "unlocked";

    private ShopItemBase? FindPrize(string name, ItemCategory category) =>
        GetShopItemFromName(name) is { } item && item.itemCategory == category ? item : null;
}
