using Yearmarch.Game.EconomyUi.Shop;

namespace AdIntegration;

/// <summary>Unlocks the item that is selected in the shop.</summary>
public sealed class ShopRewardedButton : RewardedAdButtonBase
{
    protected override void OnRewardedFinished() => ShopManager.I.UnlockItemWithRewardedButton();
}
