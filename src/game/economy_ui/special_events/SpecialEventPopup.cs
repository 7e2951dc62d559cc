/*
 * Dresses the seasonal popup and decides which of its buttons show. On start, SetPanel applies the
 * look's art and texts, attaches the click handlers, prepares the rewarded button and calls
 * SetButtons. Until the unlock the video button shows, and afterwards the switch takes its place.
 * A press on the switch goes to SpecialEventManager, which raises eventEnabled and so brings
 * control back to SetButtons; the handlers need not touch the buttons themselves.
 */
using AdIntegration;
using Managers;
using Tracking;

namespace Yearmarch.Game.EconomyUi.SpecialEvents;

/// <summary>The season's popup: it offers the look for videos, and afterwards holds its switch.</summary>
public sealed class SpecialEventPopup : Component
{
    /// <summary>Raised when the look is switched.</summary>
    public static Action? eventEnabled;

    public required SpecialEventManager specialEventManager;
    public required Image background;
    public required Image eventImage;
    public required Image eventImageFrame;
    public required Image switchBackground;
    public required Button closeButton;
    public required Button rwButton;

    /// <summary>Shown while the look is off.</summary>
    public required Button switchOnButton;

    public required Button switchOffButton;
    public required Label headerText;
    public required Label infoText;

    public void OnEventPopupOpenerButtonClicked() =>
        Tracker.I.TrackSeasonalEventPopupSeen(specialEventManager.SeasonName, LevelManager.SavedLevelCount);

    public void CloseButtonPressed()
    {
        // The video button is active only while the look is locked, so closing the popup counts as
        // a refusal then and not after the unlock.
        if (rwButton.Node.IsActiveSelf)
            Tracker.I.TrackSeasonalEventRefused(specialEventManager.SeasonName, LevelManager.SavedLevelCount);
    }

    public void SwitchOnButtonPressed() => specialEventManager.SetEventEnable(true);

    public void SwitchOffButtonPressed() => specialEventManager.SetEventEnable(false);

    public void SetPanel()
    {
        var look = specialEventManager.eventEnvironmentData;
        background.Sprite = look.popupBackground;
        (eventImage.Sprite, eventImageFrame.Sprite) = (look.popupImage, look.popupImageFrame);
        (headerText.Text, infoText.Text) = (look.popupHeaderText, look.popupInfoText);
        (closeButton.Sprite, rwButton.Sprite) = (look.popupCloseButton, look.popupRwButtonImage);

        // Each button pictures the state that it would leave.
        switchBackground.Sprite = look.popupSwitchBackgroundImage;
        (switchOnButton.Sprite, switchOffButton.Sprite) = (look.popupSwitchOffButtonImage, look.popupSwitchOnButtonImage);
        SetButtonsAddListeners();
        SetButtons();
    }

    /// <summary>
    /// Adds handlers without removing any, so it must run once for each popup: a second run would
    /// make one click act twice.
    /// </summary>
    public void SetButtonsAddListeners()
    {
        closeButton.Clicked += CloseButtonPressed;
        switchOffButton.Clicked += SwitchOffButtonPressed;
        switchOnButton.Clicked += SwitchOnButtonPressed;
        SetRewardedButtonProperties();
    }

    public void SetRewardedButtonProperties()
    {
        var reward = rwButton.Node.Require<SpecialEventRewardedButton>();
        // The season's name serves as the save key, so each season keeps its own count of watched
        // videos.
        reward.watchedRewardedAdCountUniqueSaveKey = $"{specialEventManager.GetCurrentSeason()}";
        reward.multipleRewardedCount = specialEventManager.GetNumberOfRewardedForUnlockEvent();
        // A count of 0, which missing options also give, or of 1 becomes Single, and the button
        // then unlocks the look after one video. A count of 3 becomes Multiple.
        reward.rewardedButtonType = reward.multipleRewardedCount > 1 ? RewardedButtonType.Multiple : RewardedButtonType.Single;
    }

    public void SetButtons()
    {
        bool isUnlocked = specialEventManager.IsEventUnlocked();
        rwButton.SetActive(!isUnlocked);
        switchBackground.SetActive(false);
        if (isUnlocked)
            SetSwitchButtons();
    }

    public void SetSwitchButtons()
    {
        switchBackground.SetActive(true);
        switchOffButton.SetActive(specialEventManager.isEventEnable);
        switchOnButton.SetActive(!specialEventManager.isEventEnable);
    }

    protected override void OnStart()
    {
        SetPanel();
        eventEnabled += SetButtons;
    }

    /// <summary>
    /// The delegate is static and outlives the popup, so a destroyed popup left in it would be
    /// called at the next switch.
    /// </summary>
    protected override void OnDestroy() => eventEnabled -= SetButtons;
}
