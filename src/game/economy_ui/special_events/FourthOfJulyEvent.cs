namespace Yearmarch.Game.EconomyUi.SpecialEvents;

// TODO(live): all but what the crowd calls
/// <summary>The dated event and its look.</summary>
public sealed class FourthOfJulyEvent : Tessmark.Core.Singleton<FourthOfJulyEvent>
{
    public bool isFourthOfJulyInUse;

    public bool IsEventActive() => false;

    public void StartGettingRemainingTimeFromEvent()
    {
    }

    public void StopGettingRemainingTimeFromEvent()
    {
    }

    public bool CanShowPopup(PopupPlacement placement) => false;

    public bool ShowPopupIfCan(PopupPlacement placement) => false;
}
