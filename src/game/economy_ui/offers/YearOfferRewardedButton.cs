using Yearmarch.Game.EconomyUi.Offers;
using Yearmarch.Game.EconomyUi.Upgrades;

namespace AdIntegration;

/// <summary>Grants the year offer's upgrades.</summary>
public sealed class YearOfferRewardedButton : RewardedAdButtonBase
{
    /// <summary>The panel that the grant closes.</summary>
    public required Node offerPanel;

    protected override string GetLiveOpsEventName() => "rw_year_offer";

    protected override void OnRewardedFinished() =>
        UpgradeManager.I.UpgradeYearWithRewardedButtonByOffer(OfferUI.yearUpgradeCount, offerPanel);
}
