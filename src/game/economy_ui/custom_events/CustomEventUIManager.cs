/*
 * Runs the event screen from the start screen's button or the popup to the list of levels. Both
 * ways in select the event first, because filling the screen, scrolling and tracking read the
 * current event from CustomEventManager. Opening fills in the event's look, fades the screen in
 * and scrolls near the reached level, and a small indicator follows the list's position from then
 * on.
 */
using Managers;
using Tracking;
using Yearmarch.Game.Core.Singletons;
using Yearmarch.Game.EconomyUi.EventLevels;

namespace Yearmarch.Game.EconomyUi.CustomEvents;

/// <summary>The event screen, and the start screen's button that opens it.</summary>
public sealed class CustomEventUIManager : SingletonCustomEvent<CustomEventUIManager>
{
    public required Widget eventUI;
    public required Label eventNameText;
    public required Image backgroundImage;
    public required Button closeButton;
    public required ScrollView levelList;

    /// <summary>How far one level lies below the last in the list.</summary>
    public required float levelPitch;

    public required Image indicatorFrameImage;
    public required Image indicatorImage;
    public required Node eventButtons;
    public required Image eventButtonImage;
    public required CustomEventPopUpController eventPopUpController;

    public void SetEventButtonActivity()
    {
        // The button needs both the remote switch and an ordinary level; during an event level it
        // is hidden.
        if (EventLevelManager.I.GetEventActivityFromRemote() && !EventLevelManager.isEventLevelActive)
            SetActiveEventButton(0);
        else
            eventButtons.SetActive(false);
    }

    public void SetActiveEventButton(int eventID)
    {
        eventButtons.SetActive(true);
        // An event without a button picture keeps the one already shown.
        eventButtonImage.Sprite = CustomEventManager.GetEventData(eventID).eventMenuButtonSprite ?? eventButtonImage.Sprite;
    }

    public void OnEventButtonClicked(int eventID)
    {
        // Selected first, since both the screen and the tracked name and level come from the
        // current event.
        CustomEventManager.SetCurrentEventData(eventID);
        OpenEventUI();
        Tracker.I.TrackEventButtonPressed(
            CustomEventManager.currentCustomEventData.eventName, CustomEventManager.ReachedCustomEventLevelNumber);
    }

    public void OpenEventPopUp(int eventID)
    {
        // The popup is filled by ID, but its button opens the screen of the current event, so the
        // two must agree.
        CustomEventManager.SetCurrentEventData(eventID);
        eventPopUpController.Node.SetActive(true);
        eventPopUpController.SetAndOpenPopUp(eventID);
    }

    public void OpenEventUI()
    {
        SetEventUI();
        eventUI.SetActive(true);
        eventUI.FadeTo(1, 0.3f);
        ScrollToReachedLevel();
    }

    public void CloseEventUI()
    {
        // Stops a fade-in that is still running, which could otherwise raise the opacity again
        // after it is set to 0. Starting from 0 also lets the next opening fade in.
        eventUI.Node.KillTweens();
        eventUI.Faded(0).SetActive(false);
    }

    public void SetEventUI()
    {
        var data = CustomEventManager.currentCustomEventData;
        (eventNameText.Text, eventNameText.Color) = (data.eventName, data.eventTextColor);
        backgroundImage.Sprite = data.eventBackgroundSprite;
        closeButton.Sprite = data.eventCloseButtonSprite;
        indicatorImage.Sprite = data.scrollIndicatorSprite;
        indicatorFrameImage.Sprite = data.scrollIndicatorFrameSprite;
    }

    /// <summary>
    /// Leaves event play switched on or off as it is, unlike giving up.
    /// </summary>
    public void RestartEventLevel() => LevelManager.ReloadScene();

    /// <summary>Goes back to the ordinary level, with the event level not recorded as won.</summary>
    public void GiveUpEventLevel()
    {
        EventLevelManager.I.SetEventActivity(false);
        LevelManager.ReloadScene();
    }

    protected override void OnStart() => levelList.Scrolled += MoveIndicator;

    private void ScrollToReachedLevel()
    {
        // Aims one level short of the reached one, so the last level won stays in view above it.
        // With a pitch of 300 and level 4 reached, the position is 900, where level 3 lies.
        levelList.Position = levelPitch * (CustomEventManager.ReachedCustomEventLevelNumber - 1);
        MoveIndicator();
    }

    private void MoveIndicator()
    {
        // The indicator can move by the frame's height less its own. With a frame of 500, an
        // indicator of 100 and the list at 300 of 1200, it is offset by 400 * 300 / 1200 = 100. A
        // list with no range keeps it at 0 and avoids dividing by zero.
        float travel = indicatorFrameImage.LaidOutSize.Y - indicatorImage.Size.Y;
        indicatorImage.Offset = new Vector2(0, levelList.Range > 0 ? travel * levelList.Position / levelList.Range : 0);
    }
}
