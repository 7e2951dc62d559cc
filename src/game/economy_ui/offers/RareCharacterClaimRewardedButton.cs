using Yearmarch.Game.EconomyUi.Offers;

namespace AdIntegration;

/// <summary>Unlocks the rare character that the win screen offers.</summary>
public sealed class RareCharacterClaimRewardedButton : RewardedAdButtonBase
{
    public required RareCharacterOffer rareCharacterOffer;

    protected override string GetLiveOpsEventName() => "rw_rare_char";

    protected override void OnRewardedFinished() => rareCharacterOffer.ClaimButton();
}
