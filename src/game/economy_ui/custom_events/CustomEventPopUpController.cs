/*
 * Dresses the popup in an event's pictures and texts, fades it in, and on a click fades it out
 * before opening the event screen. That screen shows the current event, so the event has to be
 * selected before the popup is used.
 */
namespace Yearmarch.Game.EconomyUi.CustomEvents;

/// <summary>The popup that announces an event and leads to its screen.</summary>
public sealed class CustomEventPopUpController : Component
{
    private const float FadeSeconds = 0.2f;

    public required Image eventPopUpImage;
    public required Image eventPopUpBackgroundImage;
    public required Button eventButton;
    public required Label eventNameText;
    public required Label eventInfoText;
    public required Widget popUpLayout;

    public void SetAndOpenPopUp(int eventID)
    {
        var data = CustomEventManager.GetEventData(eventID);
        eventPopUpImage.Sprite = data.popupSprite;
        eventPopUpBackgroundImage.Sprite = data.eventBackgroundSprite;
        eventButton.Sprite = data.eventPopUpButtonSprite;
        (eventNameText.Text, eventInfoText.Text) = (data.eventName, data.popUpInfoText);
        eventNameText.Color = eventInfoText.Color = data.eventTextColor;
        popUpLayout.Faded(0).FadeTo(1, FadeSeconds);
    }

    /// <summary>
    /// The screen opens and the popup's node is switched off only when the fade has ended.
    /// </summary>
    public void OnButtonClicked() => popUpLayout.FadeTo(0, FadeSeconds).OnComplete(() =>
    {
        CustomEventUIManager.Instance?.OpenEventUI();
        Node.SetActive(false);
    });
}
