namespace Yearmarch.Game.EconomyUi.Shop;

/// <summary>What the shop lets the player do with a listed item.</summary>
public enum ShopItemOffer
{
    LockedByEvent,
    LockedByLevel,
    UnlockByAdvert,
    Equip,
    Unequip,
}
