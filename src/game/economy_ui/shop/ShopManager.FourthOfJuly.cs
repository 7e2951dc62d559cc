/*
 * Shows the July item's own buttons, countdown and fireworks while it is selected. The saved claim
 * chooses between the claim button and the other two, and the event's in-use flag chooses between
 * those, so one button shows at a time.
 */
using Save;
using Yearmarch.Game.EconomyUi.SpecialEvents;

namespace Yearmarch.Game.EconomyUi.Shop;

// The July look, which its event sells through buttons of its own.
public sealed partial class ShopManager
{
    public required Button fourthOfJulyUseButton;
    public required Button fourthOfJulyBackButton;
    public required Button fourthOfJulyRewardedButton;
    public required Widget fourthOfJulyRemainingTimeParent;
    public required Label fourthOfJulyRemainingTimeText;
    public required Widget fourthOfJulyFireworks;

    private static bool IsFourthOfJulyClaimed => SaveManager.I.LoadFourthOfJulyEventClaim();

    /// <summary>Follows the look's being claimed, put on or taken off.</summary>
    public void UnlockFourthOfJulySetShopButtons()
    {
        // Refills the tab rather than only the buttons, because a claim also changes the tile's
        // background and silhouette.
        if (shopChild.IsActive && SelectedShopItem is { } item && item == fourthOfJulyShopItem)
            SetShopItems(CurrentTab, GetItemIndexFromSO(item));
    }

    private void SetFourthOfJulyButtons(bool isSelected)
    {
        var july = FourthOfJulyEvent.I;
        var isUsable = isSelected && IsFourthOfJulyClaimed;
        fourthOfJulyFireworks.SetActive(isSelected);
        fourthOfJulyRemainingTimeParent.SetActive(isSelected);
        fourthOfJulyRewardedButton.SetActive(isSelected && !isUsable);
        fourthOfJulyUseButton.SetActive(isUsable && !july.isFourthOfJulyInUse);
        fourthOfJulyBackButton.SetActive(isUsable && july.isFourthOfJulyInUse);
        // Stopped before a start too, so selecting the item again does not begin a second
        // countdown.
        july.StopGettingRemainingTimeFromEvent();
        if (isSelected)
            july.StartGettingRemainingTimeFromEvent();
    }
}
