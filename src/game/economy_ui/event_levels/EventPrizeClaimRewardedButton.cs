using Save;

namespace AdIntegration;

// TODO(live): claim the prize and raise the event
/// <summary>Claims an event's prize.</summary>
public sealed class EventPrizeClaimRewardedButton : RewardedAdButtonBase
{
    /// <summary>Raised with the prize's name and category.</summary>
    public static Action<string, ItemCategory>? EventObjectClaimedEvent;

    protected override void OnRewardedFinished()
    {
    }
}
