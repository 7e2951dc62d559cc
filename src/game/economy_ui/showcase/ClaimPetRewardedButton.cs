/*
 * Grants the showcased pet when the rewarded video has finished: it marks the pet as claimed,
 * closes the showcase, equips the matching shop item and records the claim for quest and tracking.
 */
using Save;
using Tracking;
using Yearmarch.Game.EconomyUi.DailyQuests;
using Yearmarch.Game.EconomyUi.Shop;
using Yearmarch.Game.EconomyUi.Showcase;

namespace AdIntegration;

/// <summary>Keeps the pet that was picked up on the level.</summary>
public sealed class ClaimPetRewardedButton : RewardedAdButtonBase
{
    protected override string GetLiveOpsEventName() => "rw_pet";

    protected override void OnRewardedFinished()
    {
        var pet = ObjectShowOnUI.I.collectedPetType;
        // ShowIfAnyObjectCollected checks this mark, so the same pet is not offered again.
        SaveManager.I.SavePetClaimed(pet);
        ObjectShowOnUI.I.ClaimButton();
        // A pet without a shop item is still claimed and counted.
        if (ShopManager.I.GetPetShopItem(pet) is { } item)
            SaveManager.I.SaveItemState(item, ItemState.Equipped);
        DailyQuestSaveManager.I.SaveDailyStat(DailyQuestType.ClaimPet, 1, true);
        Tracker.I.TrackPetRewardedClaim(pet.ToString());
    }
}
