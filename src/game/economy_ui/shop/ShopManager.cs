/*
 * Runs the shop screen from opening to closing and carries out what the player does with the
 * selected item. OpenShop remembers the state it came from, settles the unlocked rares and shows
 * the first tab; OpenShopAt then moves on to one item. The equip, unequip and rewarded-unlock
 * handlers go through ChangeSelectedItem, which redraws the list after the change.
 * SetButtonsByItem and ShowOffer decide which buttons show, and CloseShop uses the remembered
 * state to choose the next screen.
 */
using AdIntegration;
using Chest;
using Managers;
using Save;
using Tracking;
using utility.singleton;
using Yearmarch.Game.EconomyUi.DailyQuests;
using Yearmarch.Game.EconomyUi.SpecialEvents;
using Yearmarch.Game.EconomyUi.Upgrades;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.EconomyUi.Shop;

/// <summary>The shop screen, and the catalogue of all that a player can own.</summary>
public sealed partial class ShopManager : Singleton<ShopManager>
{
    private const string DragHintKey = "isShopOpenedOnceInSession";

    public required Node shopChild;

    /// <summary>Age, Weapon, Pet and Rare, in this order.</summary>
    public required List<TabProperties> tabs;

    public required Label itemTitleText;
    public required Label itemDescriptionText;
    public required Label levelNeedText;
    public required Widget leftRightArrows;
    public required Button noPetButton;
    public required Button unlockWithRewardedButton;
    public required Button equipButton;
    public required Button unequipButton;
    public required ShopItemRotator shopItemRotator;

    /// <summary>The player has dragged a platform since the application started.</summary>
    public bool isShopOpenedOnce;

    /// <summary>
    /// Set when the shop is entered from another state; CloseShop goes back there or on to the
    /// chest room.
    /// </summary>
    private UIState beforeShopState;
    /// <summary>
    /// Once true it stays true until CloseShop, even if OpenShop runs again with false in between.
    /// </summary>
    private bool isShopOpenedFromUIButton;

    /// <summary>
    /// Falls back to the first tab while none has been set, so tabs must not be empty.
    /// </summary>
    public TabProperties CurrentTab { get => field ?? tabs[0]; private set; }

    public void OpenShop(bool isFromShopButton)
    {
        Tracker.I.Track("shop_ui_viewed");
        // OpenShop can run while the shop is already open. Storing SHOP here would make CloseShop
        // lead back into the shop.
        if (UIManager.I.state != UIState.SHOP)
            beforeShopState = UIManager.I.state;
        shopChild.SetActive(true);
        UIManager.I.SetState(UIState.SHOP);
        SaveManager.I.SetLevelCountAfterShopClick(0);
        isShopOpenedFromUIButton |= isFromShopButton;
        // Comes before the tab is drawn, so that a rare unlocked since the last visit already
        // counts as owned.
        OwnUnlockedRares();
        SetTabProperties(tabs[0]);
    }

    /// <summary>Opens the shop for another feature, with an item selected.</summary>
    public void OpenShopAt(ShopItemBase item)
    {
        // Has to run before TabClick, because OpenShop selects the first tab and would replace the
        // item's own.
        OpenShop(isFromShopButton: false);
        var tabIndex = GetTabIndexByType(item.itemCategory);
        TabClick(GetTabTypeByIndex(tabIndex), GetItemIndexFromSO(tabIndex, item));
    }

    public void CloseShop()
    {
        SoundManager.onButtonClick?.Invoke();
        shopChild.SetActive(false);
        FourthOfJulyEvent.I.StopGettingRemainingTimeFromEvent();
        CurrentTab = tabs[0];

        // The chest room ends on the win screen, so only a won level may lead into it.
        var isAfterWin = !isShopOpenedFromUIButton && (beforeShopState is UIState.WON or UIState.MULTIPLIERWIN);
        // Cleared only after isAfterWin has read it. From WON, a shop opened by OpenShopAt can
        // lead to CHEST, while one opened with the shop button returns to WON.
        isShopOpenedFromUIButton = false;
        UIManager.I.SetState(isAfterWin && ChestManager.I.CanShowChestPanel() ? UIState.CHEST : beforeShopState);
    }

    public void EquipItemButton() => ChangeSelectedItem(static item => item.Grant());

    public void UnequipItemButton() => ChangeSelectedItem(static item =>
    {
        SaveManager.I.SaveItemState(item, ItemState.Unequipped);
        item.UnequipButton();
    });

    public void NoPetButton()
    {
        SaveManager.I.UnequipPets();
        SaveManager.I.MakePetsNotEquipped();
        Spawner.I.currentPet?.Destroy();
        // Cleared together with the pet, or Spawner would keep a reference to a destroyed one.
        Spawner.I.currentPet = null;

        CurrentTab.HideModels();
        SetItemsBackgroundSprites(CurrentTab);
        // With no item on offer, this hides the three item buttons and the lock text.
        ShowOffer(null, null);
        (itemTitleText.Text, itemDescriptionText.Text) = ("No pet", "Your crowd runs alone");
    }

    /// <summary>
    /// ShopRewardedButton calls this when its video has finished. The item is taken before
    /// EquipItemButton redraws the list, so tracking and quest both refer to the item that was
    /// unlocked. An Age item counts towards no quest.
    /// </summary>
    public void UnlockItemWithRewardedButton()
    {
        if (SelectedShopItem is not { } item)
            return;

        EquipItemButton();
        Tracker.I.TrackShopRewardedClaim(item);
        if (QuestForClaiming(item.itemCategory) is { } quest)
            DailyQuestSaveManager.I.SaveDailyStat(quest, 1, true);
    }

    /// <summary>Hides the drag hint until the application is next started.</summary>
    public void RetireDragHint()
    {
        isShopOpenedOnce = true;
        // OnStart reads this key, so a shop created later also starts without the arrows while the
        // key is set.
        Store.Save.Set(DragHintKey, true);
        leftRightArrows.SetActive(false);
    }

    protected override void OnStart()
    {
        isShopOpenedOnce = Store.Save.Get(DragHintKey, false);
        leftRightArrows.SetActive(!isShopOpenedOnce);
        // The event is static, so OnDestroy has to detach the handler; otherwise the event would
        // keep a destroyed shop in memory and go on calling it.
        EventPrizeClaimRewardedButton.EventObjectClaimedEvent += EventObjectClaimed;
    }

    protected override void OnDestroy() => EventPrizeClaimRewardedButton.EventObjectClaimedEvent -= EventObjectClaimed;

    private static DailyQuestType? QuestForClaiming(ItemCategory category) => category switch
    {
        ItemCategory.Rare => DailyQuestType.ClaimRareCharacter,
        ItemCategory.Weapon => DailyQuestType.ClaimWeapon,
        ItemCategory.Pet => DailyQuestType.ClaimPet,
        _ => null,
    };

    /// <summary>The win screen's offer sets only a rare's flag; here it becomes an owned item.</summary>
    private static void OwnUnlockedRares()
    {
        foreach (var rare in Catalog.rares.Where(rare => UpgradeManager.I.bonusAgeYearEnabled[rare.rareCharacterIndex]))
            SaveManager.I.SaveItemState(rare, ItemState.Equipped);
    }

    /// <summary>
    /// Does nothing without a selection. The list is redrawn after the change with the same item
    /// selected, so that its buttons match the new state.
    /// </summary>
    private void ChangeSelectedItem(Action<ShopItemBase> change)
    {
        if (SelectedShopItem is not { } item)
            return;

        change(item);
        SetShopItems(CurrentTab, GetItemIndexFromSO(item));
    }

    private void SetButtonsByItem(ShopItemBase item)
    {
        (itemTitleText.Text, itemDescriptionText.Text) = (item.itemName, item.Description);
        // The July item has buttons of its own, so the ordinary offer is emptied for it.
        var isJulyItem = item == fourthOfJulyShopItem;
        SetFourthOfJulyButtons(isJulyItem);
        if (isJulyItem)
            ShowOffer(null, null);
        else
            ShowOffer(GetOffer(item), GetLockText(item));
    }

    /// <summary>
    /// At most one of the three buttons shows, since an offer equals a single value; null equals
    /// none of them and hides all three. A null lockText also hides the label's parent.
    /// </summary>
    private void ShowOffer(ShopItemOffer? offer, string? lockText)
    {
        unlockWithRewardedButton.SetActive(offer == ShopItemOffer.UnlockByAdvert);
        equipButton.SetActive(offer == ShopItemOffer.Equip);
        unequipButton.SetActive(offer == ShopItemOffer.Unequip);
        levelNeedText.Parent?.SetActive(lockText is not null);
        levelNeedText.Text = lockText ?? "";
    }
}
