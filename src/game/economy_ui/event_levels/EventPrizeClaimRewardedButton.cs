/*
 * Tells the offer first that its prize is claimed, then raises a static event with the prize's
 * name and category.
 */
using Save;
using Yearmarch.Game.EconomyUi.EventLevels;

namespace AdIntegration;

/// <summary>Claims the event's prize, which the shop then grants.</summary>
public sealed class EventPrizeClaimRewardedButton : RewardedAdButtonBase
{
    public required EventCharacterOffer EventCharacterOffer;

    /// <summary>
    /// Being static, it outlives each button, so a subscriber stays attached until it unsubscribes.
    /// </summary>
    public static event Action<string, ItemCategory>? EventObjectClaimedEvent;

    protected override void OnRewardedFinished()
    {
        EventCharacterOffer.EventPrizeClaimed();
        EventObjectClaimedEvent?.Invoke(EventCharacterOffer.Prize.prizeName, EventCharacterOffer.Prize.prizeCategory);
    }
}
