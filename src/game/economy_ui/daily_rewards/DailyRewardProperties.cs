using Save;
using Yearmarch.Game.EconomyUi.Shop;

namespace Yearmarch.Game.EconomyUi.DailyRewards;

/// <summary>One day's reward.</summary>
public sealed class DailyRewardProperties
{
    public required DailyRewardType rewardType;

    /// <summary>Money or gold; for an item, the money paid when all of <see cref="shopItems"/> are owned.</summary>
    public required int amount;

    /// <summary>The names of the items that it may give, in order of preference.</summary>
    public List<string> shopItems = [];

    public ShopItemBase? GetUnboughtShopItemReward() => rewardType == DailyRewardType.Item
        ? shopItems.Select(ShopCatalog.Current.Named).FirstOrDefault(item => !SaveManager.I.IsShopItemBought(item))
        : null;
}
