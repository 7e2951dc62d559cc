using utility.singleton;

namespace Yearmarch.Game.EconomyUi.Shop;

// TODO(shop): the screen; subscribe EventObjectClaimed to EventPrizeClaimRewardedButton.EventObjectClaimedEvent
/// <summary>The shop screen, and the catalogue of all that a player can own.</summary>
public sealed partial class ShopManager : Singleton<ShopManager>
{
    public void OpenShop(bool isFromShopButton)
    {
    }
}
