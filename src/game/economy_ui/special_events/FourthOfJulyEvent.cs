/*
 * Runs the July event: when its popup appears, whether its look is worn, and how long it still
 * lasts. ShowPopupIfCan checks the remote limits and starts the popup, which the hat button can
 * also open at will. Turning the look on or off goes through SetLook, which saves the choice and
 * then refreshes buttons, surroundings and bodies. One countdown routine serves both the popup and
 * the shop, and closing either of them stops it.
 */
using Managers;
using Save;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.Shop;
using Yearmarch.Game.EconomyUi.Showcase;
using Yearmarch.Game.LevelGeneration.Environments;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Flow;

namespace Yearmarch.Game.EconomyUi.SpecialEvents;

/// <summary>The July event: a look for the world and the crowd, claimed for videos while its dates last.</summary>
public sealed class FourthOfJulyEvent : Tessmark.Core.Singleton<FourthOfJulyEvent>
{
    private const float PopupDelay = 0.5f;

    public required SpecialEvent specialEvent;
    public required FourthOfJulyPopup popup;
    public TimeSpan remainingTimeFromEvent;

    /// <summary>
    /// Null until first asked. After that the answer is kept, so the end of the event does not by
    /// itself take the look off during play.
    /// </summary>
    private bool? isInUse;
    private Routine? remainingTimeFromEventCoroutine;

    /// <summary>The look is on. Settled by its first reader, since the world asks before this component is created.</summary>
    public bool isFourthOfJulyInUse
    {
        get => isInUse ??= SaveManager.I.LoadFourthOfJulyEventInUse() && IsEventActive();
        set => isInUse = value;
    }

    public bool isFourthOfJulyClaimed => SaveManager.I.isFourthOfJulyEventClaimed;

    private static SpecialEventRemoteConfig? Config => SpecialEventRemote.I.specialEventRemoteConfig;

    public bool IsEventActive() => specialEvent.IsEventEnabledAndActive(SpecialEventType.FourthOfJuly);

    /// <summary>
    /// Without a remote record the popup never comes up by itself. The count is compared strictly:
    /// with popup_max_count at 3, it may appear while 0, 1 or 2 are saved. The placement must match
    /// the enum member's name exactly.
    /// </summary>
    public bool CanShowPopup(PopupPlacement placement) =>
        Config is { } config
        && !isFourthOfJulyClaimed
        && SaveManager.I.fourthOfJulyPopupShowCount < config.popup_max_count
        && config.popup_placement == $"{placement}"
        && LevelSchedule.IsDue(LevelManager.levelCount, config.event_popup_level, config.event_popup_frequency)
        && IsEventActive();

    public bool ShowPopupIfCan(PopupPlacement placement)
    {
        if (!CanShowPopup(placement))
            return false;

        // Saved when the routine starts, so a delayed popup that gives way to a started level
        // counts too. For the same reason, true means that the popup was started, not that it was
        // seen.
        SaveManager.I.SaveFourthOfJulyPopupCount(SaveManager.I.fourthOfJulyPopupShowCount + 1);
        StartRoutine(ShowFourthOfJulyPopup(isDelayed: placement == PopupPlacement.BeforeLevel));
        return true;
    }

    public void FourthOfJulyButtonClick() => StartRoutine(ShowFourthOfJulyPopup(isDelayed: false));

    public void FourthOfJulyPanelCloseButtonClick()
    {
        popup.fourthOfJulyPopupPanel.SetActive(false);
        // An item picked up on the level gets its offer once the popup is out of the way.
        ObjectShowOnUI.I.ShowIfAnyObjectCollected();
        StopGettingRemainingTimeFromEvent();
    }

    public void UseFourthOfJulyEventButton()
    {
        ActivateFourthOfJuly();
        // The shop has its own July buttons, which must follow the change made here.
        ShopManager.I.UnlockFourthOfJulySetShopButtons();
    }

    public void BackFourthOfJulyEventButton()
    {
        DeactivateFourthOfJuly();
        ShopManager.I.UnlockFourthOfJulySetShopButtons();
    }

    public void ActivateFourthOfJuly()
    {
        // The age is recorded only when the look is put on; taking it off leaves the saved age
        // alone.
        SaveManager.I.SaveSpecialCharacterAge(YearManager.I.currentAge);
        SetLook(true);
    }

    public void DeactivateFourthOfJuly() => SetLook(false);

    public void SetupButtons()
    {
        popup.fourthOfJulyRwButton.Node.SetActive(!isFourthOfJulyClaimed);
        UpdateUseAndBackButtons();
    }

    /// <summary>
    /// Together with the reward button in SetupButtons, this leaves one button showing: the reward
    /// if unclaimed, use if claimed and off, back if claimed and on.
    /// </summary>
    public void UpdateUseAndBackButtons()
    {
        popup.fourthOfJulyUseButton.SetActive(isFourthOfJulyClaimed && !isFourthOfJulyInUse);
        popup.fourthOfJulyBackButton.SetActive(isFourthOfJulyClaimed && isFourthOfJulyInUse);
    }

    public void StartGettingRemainingTimeFromEvent()
    {
        // Covers both a routine that never ran and one that was stopped, while a running one is
        // not doubled. Without a known end there is nothing to count.
        if (remainingTimeFromEventCoroutine is not { IsRunning: true } && specialEvent.GetEventEndTime() is { } end)
            remainingTimeFromEventCoroutine = StartRoutine(CountDownTo(end));
    }

    public void StopGettingRemainingTimeFromEvent() => remainingTimeFromEventCoroutine?.Stop();

    /// <summary>
    /// Hours come from the total, so days are not lost: 2 days, 3 hours, 4 minutes and 5 seconds
    /// give "Time Left 51:04:05". Exactly zero still reads 0:00:00; only a negative rest is
    /// finished.
    /// </summary>
    public string GetRemainingTimeFromEventString() => remainingTimeFromEvent < TimeSpan.Zero
        ? "Event is finished"
        : $"Time Left {(int)remainingTimeFromEvent.TotalHours}:{remainingTimeFromEvent:mm\\:ss}";

    protected override void OnStart()
    {
        bool isActive = IsEventActive();
        popup.fourthOfJulyUIButton.SetActive(isActive);
        // Outside the event the hat button stays hidden, so its animation and the popup's buttons
        // need no setup.
        if (!isActive)
            return;

        Wave(popup.fourthOfJulyHatImage.Node);
        SetupButtons();
    }

    /// <summary>
    /// Tilts the hat to either side, growing slightly each time. A cycle takes 0.5 + 0.3 + 0.5 +
    /// 0.3 = 1.6 seconds and ends upright at scale 1, so that it repeats smoothly.
    /// </summary>
    private static void Wave(Node hat)
    {
        var wave = Tween.Sequence(hat);
        foreach (var (degrees, scale, seconds) in (ReadOnlySpan<(int, float, float)>)
            [(5, 1.05f, 0.5f), (0, 1, 0.3f), (-5, 1.05f, 0.5f), (0, 1, 0.3f)])
        {
            wave.Append(hat.LocalRotateTo(new Vector3(0, 0, degrees), seconds).Eased(Ease.Linear))
                .Join(hat.ScaleTo(scale, seconds).Eased(Ease.Linear));
        }

        wave.Forever();
    }

    private void SetLook(bool isOn)
    {
        // The assignment inside the call runs first, so the refreshes below already read the new
        // value from isFourthOfJulyInUse.
        SaveManager.I.SaveFourthOfJulyEventInUse(isFourthOfJulyInUse = isOn);
        SetupButtons();
        EnvironmentManager.I.SetMaterials();
        BodyManager.I.ChangeBodies(YearManager.I.currentAge);
    }

    private IEnumerator<Wait> ShowFourthOfJulyPopup(bool isDelayed)
    {
        if (isDelayed)
        {
            yield return Wait.Seconds(PopupDelay);

            // It would cover the road and take the pointer from a player who was quicker.
            if (GameControl.I.isLevelStarted)
                yield break;
        }

        StartGettingRemainingTimeFromEvent();
        popup.fourthOfJulyPopupPanel.SetActive(true);
    }

    private IEnumerator<Wait> CountDownTo(DateTime end)
    {
        // Has no end of its own: past the end date it goes on writing the finished text until
        // StopGettingRemainingTimeFromEvent is called.
        while (true)
        {
            // Worked out anew from the clock each time, so late ticks do not add up to an error.
            remainingTimeFromEvent = end - Time.Now;
            popup.fourthOfJulyRemainingTimeText.Text = GetRemainingTimeFromEventString();
            ShopManager.I.fourthOfJulyRemainingTimeText.Text = popup.fourthOfJulyRemainingTimeText.Text;
            yield return Wait.Seconds(1);
        }
    }
}
