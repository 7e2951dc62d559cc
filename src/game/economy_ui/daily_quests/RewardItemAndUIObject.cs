using Yearmarch.Game.EconomyUi.Shop;

namespace Yearmarch.Game.EconomyUi.DailyQuests;

/// <summary>A big prize and the object that pictures it.</summary>
public sealed record RewardItemAndUIObject(ShopItemBase rewardItem, Node uiObject);
