/*
 * Grants the showcased weapon when the rewarded video has finished: it equips the matching shop
 * item, counts the claim for the daily quest and closes the showcase.
 */
using Save;
using Yearmarch.Game.EconomyUi.DailyQuests;
using Yearmarch.Game.EconomyUi.Shop;
using Yearmarch.Game.EconomyUi.Showcase;

namespace AdIntegration;

/// <summary>Keeps the weapon that was picked up on the level.</summary>
public sealed class ClaimWeaponRewardedButton : RewardedAdButtonBase
{
    protected override string GetLiveOpsEventName() => "rw_weapon";

    protected override void OnRewardedFinished()
    {
        var weapon = ObjectShowOnUI.I.collectedWeaponData.weaponSO;
        // The shop item is found by the weapon's save name. With no weapon or no match nothing is
        // equipped, but the quest still counts.
        if (weapon is not null && ShopManager.I.GetShopItemFromSaveName(weapon.GetSaveName()) is { } item)
            SaveManager.I.SaveItemState(item, ItemState.Equipped);
        DailyQuestSaveManager.I.SaveDailyStat(DailyQuestType.ClaimWeapon, 1, true);
        ObjectShowOnUI.I.ClaimButton();
    }
}
