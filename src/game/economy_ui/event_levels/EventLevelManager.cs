using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.CustomEvents;

namespace Yearmarch.Game.EconomyUi.EventLevels;

// TODO(live): all but what the crowd calls
/// <summary>Runs the event levels.</summary>
public sealed class EventLevelManager : Tessmark.Core.Singleton<EventLevelManager>
{
    public static bool isEventLevelActive;
    public static int currentEventLevel;
    public static bool restartWithExtraManPower;

    public bool isEventActive = RemoteConfigData.I.evolutionEventOptions.isEventActive;
    public CustomEventData Event = new();

    public int GetEventRetryManCount() => RemoteConfigData.I.evolutionEventOptions.eventRetryOfferManCount;

    public void LoadEventLevel()
    {
    }

    public void SetPlayedLevelAtReachedLevel()
    {
    }
}
