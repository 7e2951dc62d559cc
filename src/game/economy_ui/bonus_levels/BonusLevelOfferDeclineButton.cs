/*
 * Reports the refusal while the bonus flag is still set, because DeleteBonusLevel clears that flag
 * before loading the next scene.
 */
using Tracking;

namespace Yearmarch.Game.EconomyUi.BonusLevels;

/// <summary>Gives a lost bonus level up.</summary>
public sealed class BonusLevelOfferDeclineButton : Component
{
    public required BonusLevelManager bonusLevelManager;

    public void DeclineOffer()
    {
        if (bonusLevelManager.isBonusLevel)
            Tracker.I.Track("bonus_offer_refused");
        bonusLevelManager.DeleteBonusLevel();
    }
}
