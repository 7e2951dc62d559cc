using utility.singleton;
using Yearmarch.Game.Core.RemoteConfig;

namespace Yearmarch.Game.EconomyUi.SpecialEvents;

// TODO(live): the seasonal look
public sealed class SpecialEventManager : Singleton<SpecialEventManager>
{
    public EventData normalEnvironmentData = new();
    public EventData? currentEnvironmentData;

    public static event Action<EventData>? EnvironmentChanged;

    public SpecialEventTypes GetCurrentSeason() => SpecialEventTypes.Halloween;

    public bool IsEventActive() =>
        RemoteConfigData.I.TryGetSeasonalEventOptions("Halloween", out var options)
        && options.isEventActive
        && Store.Save.Get("levelCount", 1) >= options.eventUnlockLevel;

    public EventData GetEnableEventData() => currentEnvironmentData ?? normalEnvironmentData;

    public void ChangeEnvironment(EventData data) => EnvironmentChanged?.Invoke(currentEnvironmentData = data);
}
