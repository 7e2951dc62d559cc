/*
 * Keeps the state of the seasonal look: whether the remote options and the saved level allow it,
 * whether it is unlocked, and whether it is switched on. An unlock or a press on the popup's
 * switch goes through SetEventEnable to ChangeEnvironment, which stores the choice and raises
 * EnvironmentChanged; after that the popup redraws its buttons. OnCreate reads the unlock and the
 * choice back from Store.Settings.
 */
using AdIntegration;
using Managers;
using Yearmarch.Game.Core.RemoteConfig;

namespace Yearmarch.Game.EconomyUi.SpecialEvents;

/// <summary>Knows whether the season is on and unlocked, and tells the world which look to wear.</summary>
public sealed class SpecialEventManager : utility.singleton.Singleton<SpecialEventManager>
{
    private const string CurrentEventKey = "currentEvent";

    public EventData normalEnvironmentData = EventData.Named("normal");
    public EventData eventEnvironmentData = EventData.Named("halloween");
    public EventData? currentEnvironmentData;

    /// <summary>The seasonal look is switched on.</summary>
    public bool isEventEnable;

    public bool eventUnlocked;

    /// <summary>Raised whenever a look is applied.</summary>
    public static event Action<EventData>? EnvironmentChanged;

    /// <summary>The season's name in analytics events.</summary>
    public string SeasonName => eventEnvironmentData.eventName.ToLowerInvariant();

    /// <summary>
    /// The season's enum name is part of the key, as in "Halloweenunlocked", so renaming that
    /// member would lose the stored unlocks.
    /// </summary>
    private string UnlockKey => $"{GetCurrentSeason()}unlocked";

    private SeasonalEventOptions? Options =>
        RemoteConfigData.I.TryGetSeasonalEventOptions(eventEnvironmentData.eventName, out var options) ? options : null;

    public bool IsEventRemoteActive() => Options is { isEventActive: true };

    public bool IsEventActive() => IsEventRemoteActive() && LevelManager.SavedLevelCount >= Options?.eventUnlockLevel;

    public bool IsEventUnlocked() => eventUnlocked = Store.Settings.Get(UnlockKey, 0) != 0;

    public int GetNumberOfRewardedForUnlockEvent() => Options?.eventRewardedCount ?? 0;

    public SpecialEventTypes GetCurrentSeason() => eventEnvironmentData.eventType;

    /// <summary>The look in force.</summary>
    public EventData GetEnableEventData() => isEventEnable ? eventEnvironmentData : normalEnvironmentData;

    public void SaveSwitchType(EventData data) => Store.Settings.Set(CurrentEventKey, (int)data.eventType);

    public void ChangeEnvironment(EventData data)
    {
        SaveSwitchType(data);
        EnvironmentChanged?.Invoke(currentEnvironmentData = data);
    }

    public void SetEventEnable(bool isEnabled)
    {
        isEventEnable = isEnabled;
        ChangeEnvironment(GetEnableEventData());
        SpecialEventPopup.eventEnabled?.Invoke();
    }

    public void EventUnlocked(string _)
    {
        eventUnlocked = true;
        // Stored before the switch, because SetEventEnable makes the popup call IsEventUnlocked,
        // which reads the store. Without the entry the popup would go on offering the videos.
        Store.Settings.Set(UnlockKey, 1);
        SetEventEnable(true);
    }

    protected override void OnCreate()
    {
        // With no stored choice the default of 0 means Normal, so a Halloween look, stored as 1,
        // stays off until it has been switched on.
        isEventEnable = IsEventActive() && Store.Settings.Get(CurrentEventKey, 0) == (int)GetCurrentSeason();
        ChangeEnvironment(GetEnableEventData());
        SpecialEventRewardedButton.SpecialEventUnlocked += EventUnlocked;
        IsEventUnlocked();
    }

    /// <summary>
    /// The event is static, so a handler left in it would keep this instance alive and still call
    /// it.
    /// </summary>
    protected override void OnDestroy() => SpecialEventRewardedButton.SpecialEventUnlocked -= EventUnlocked;
}
