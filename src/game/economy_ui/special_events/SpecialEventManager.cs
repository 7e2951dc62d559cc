using utility.singleton;

namespace Yearmarch.Game.EconomyUi.SpecialEvents;

// TODO(live): the seasonal look
public sealed class SpecialEventManager : Singleton<SpecialEventManager>
{
    public EventData normalEnvironmentData = new();
    public EventData? currentEnvironmentData;

    public static event Action<EventData>? EnvironmentChanged;

    public EventData GetEnableEventData() => currentEnvironmentData ?? normalEnvironmentData;

    public void ChangeEnvironment(EventData data) => EnvironmentChanged?.Invoke(currentEnvironmentData = data);
}
