/*
 * Tracks which event is selected and which of its levels is being played, and turns both into
 * settings keys and names for logged events. Stored values are keyed by the event's name, so
 * selecting another event also switches the reached level, stars and prize percent that are read
 * and written. The selection and the playing level are static fields held in memory, while the
 * progress goes to the settings store. While enabled, the component also listens for level starts
 * and logs those made in an event level.
 */
using BrindlexSDK;
using Yearmarch.Game.Core.Singletons;
using Yearmarch.Game.EconomyUi.EventLevels;
using Yearmarch.Game.Run.Flow;

namespace Yearmarch.Game.EconomyUi.CustomEvents;

/// <summary>Selects the current event, and keeps each event's progress in the settings store.</summary>
public sealed class CustomEventManager : SingletonCustomEvent<CustomEventManager>
{
    /// <summary>The event level whose stars are read and written.</summary>
    public static int currentPlayingLevel;

    public static IReadOnlyList<CustomEventData> customEventDatas => CustomEventData.All;

    /// <summary>
    /// Falls back to the first event when read before anything was selected, so readers need not
    /// wait for OnStart. The list must hold at least one event.
    /// </summary>
    public static CustomEventData currentCustomEventData { get => field ??= customEventDatas[0]; private set; }

    /// <summary>The lowest level of the current event that has not been won.</summary>
    public static int ReachedCustomEventLevelNumber
    {
        // With nothing stored this is 0, which is the first level's number, so a new player starts
        // with level 0 as the one to win.
        get => Store.Settings.Get(LevelKey(currentCustomEventData), 0);
        set => Store.Settings.Set(LevelKey(currentCustomEventData), value);
    }

    /// <summary>
    /// The event's name is part of the key, so renaming an event leaves its stored progress behind
    /// under the old name.
    /// </summary>
    private static string PrizePercentKey => currentCustomEventData.eventName + "prize_percent";

    /// <summary>The key of one of the things stored about a level of the current event.</summary>
    public static string KeyOf(int level, string what) => $"{LevelKey(currentCustomEventData)}_{level}_{what}";

    public static int GetCurrentEventLevelStarNumber() => Store.Settings.Get(KeyOf(currentPlayingLevel, "star"), 0);

    public static void SetCurrentEventLevelStarNumber(int value) => Store.Settings.Set(KeyOf(currentPlayingLevel, "star"), value);

    public static int GetNumberOfEventLevels() => customEventDatas[0].eventLevelContainer.levelDictionary.Count;

    public static float GetPrizePercent() => Store.Settings.Get(PrizePercentKey, 0f);

    public static void SetPrizePercent(float percent) => Store.Settings.Set(PrizePercentKey, percent);

    /// <summary>
    /// The ID is an index into the list and is not range-checked: an ID outside it throws.
    /// </summary>
    public static void SetCurrentEventData(int eventID) => currentCustomEventData = customEventDatas[eventID];

    public static CustomEventData GetCurrentEventData() => currentCustomEventData;

    public static CustomEventData GetEventData(int eventID) => customEventDatas[eventID];

    public static int GetCustomEventLevelNumber(int eventID) => Store.Settings.Get(LevelKey(customEventDatas[eventID]), 0);

    public static void SetCustomEventLevelNumber(int eventID, int value) =>
        Store.Settings.Set(LevelKey(customEventDatas[eventID]), value);

    public static int GetCurrrentPlayingLevel() => currentPlayingLevel;

    public static void SetCurrrentPlayingLevel(int level) => currentPlayingLevel = level;

    public static void LogLevelStarted() => Send("_level_started", Params.New().Set("score: ", 10));

    public static void LogEventEarning() => Send("_transaction", Params.New().Set("earned: ", 10));

    /// <summary>
    /// Stars are read back from the store for the level being played, so they have to be saved
    /// before this call to be counted.
    /// </summary>
    public static void LogLevelEnded() =>
        Send("_level_ended", WithReachedLevel().Set("collected star: ", GetCurrentEventLevelStarNumber()));

    public static void LogRWWatched() => Send("_rw_watched", WithReachedLevel());

    protected override void OnStart() => SetCurrentEventData(0);

    protected override void OnEnable() => GameControl.LevelStarted += OnLevelStarted;

    /// <summary>
    /// Undoes the subscription of OnEnable; without it, enabling the component again would log each
    /// start twice.
    /// </summary>
    protected override void OnDisable() => GameControl.LevelStarted -= OnLevelStarted;

    private static void OnLevelStarted()
    {
        if (EventLevelManager.isEventLevelActive)
            LogLevelStarted();
    }

    /// <summary>
    /// For an event named "Fair" this gives "Fair_level", and KeyOf(3, "star") builds
    /// "Fair_level_3_star" on it.
    /// </summary>
    private static string LevelKey(CustomEventData data) => data.eventName + "_level";

    private static Params WithReachedLevel() => Params.New().Set("event level: ", ReachedCustomEventLevelNumber);

    private static void Send(string suffix, Params parameters) =>
        Brindlex.Event(currentCustomEventData.eventName + suffix, 1, parameters);
}
