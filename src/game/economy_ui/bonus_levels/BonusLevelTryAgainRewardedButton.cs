/*
 * Once the advert's reward is due, records the acceptance and lets the lose panel choose between
 * replaying the level and reviving the crowd.
 */
using Tracking;
using Yearmarch.Game.EconomyUi.BonusLevels;

namespace AdIntegration;

/// <summary>Continues a lost bonus level.</summary>
public sealed class BonusLevelTryAgainRewardedButton : RewardedAdButtonBase
{
    public required BonusLevelUIController bonusLevelUIController;

    protected override void OnRewardedFinished()
    {
        Tracker.I.Track("bonus_offer_accepted");
        bonusLevelUIController.OnPlayButtonClick();
    }
}
