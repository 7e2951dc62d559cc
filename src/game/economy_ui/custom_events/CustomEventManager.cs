using Yearmarch.Game.Core.Singletons;

namespace Yearmarch.Game.EconomyUi.CustomEvents;

// TODO(live): the events and their progress
public sealed class CustomEventManager : SingletonCustomEvent<CustomEventManager>
{
    public CustomEventData currentCustomEventData = new();

    public CustomEventData GetCurrentEventData() => currentCustomEventData;
}
