using Managers;
using Tracking;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.CustomEvents;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelGeneration.Data;

namespace Yearmarch.Game.EconomyUi.EventLevels;

/// <summary>The campaign of event levels: its remote options, when its levels open, and whether one is being played.</summary>
public sealed class EventLevelManager : Tessmark.Core.Singleton<EventLevelManager>
{
    private const int LevelCount = 5;

    public static bool isEventLevelActive;

    /// <summary>Counted from 0.</summary>
    public static int currentEventLevel;

    public static bool restartWithExtraManPower;

    public bool isEventActive;
    public CustomEventData Event = CustomEventData.All[0];

    private static EventOptions eventOptions => RemoteConfigData.I.evolutionEventOptions;

    private string EnteredLevelKey => Event.eventName + "entered_game_level";

    private LevelData? CurrentLevel =>
        Event.eventLevelContainer.levelDictionary.TryGetValue($"{currentEventLevel}", out var level) ? level as LevelData : null;

    public bool GetEventActivityFromRemote() => eventOptions.isEventActive;

    public List<int> GetUnlockLevelsFromRemote() => ParseOffsets(eventOptions);

    /// <summary>Counts the levels' offsets from the main level at which the player first met the campaign.</summary>
    public void SetStartLevelOfEvent()
    {
        var offsets = GetUnlockLevelsFromRemote();
        if (offsets.Count < LevelCount)
            offsets = ParseOffsets(DefaultRemoteConfigData.EvolutionOptions);

        // Summed in 64 bits and held at the ends of a level, which an offset near either end of an int would wrap past.
        long entered = Store.Settings.Get(EnteredLevelKey, 0);
        Event.customEventButtonUnlockLevels =
            [.. offsets.Take(LevelCount).Select(offset => (int)Math.Clamp(entered + offset, int.MinValue, int.MaxValue))];
    }

    public bool IsEventLevelFree(int i) =>
        int.TryParse(eventOptions.eventFreeLevels.Split(',').ElementAtOrDefault(i), out int flag) && flag == 1;

    public int GetEventRetryManCount() => eventOptions.eventRetryOfferManCount;

    public void LoadEventLevel()
    {
        if (CurrentLevel is not { } level)
            return;

        LevelGenerationManager.I.LoadLevelWithNewSystem(level);
        Tracker.I.TrackEventLevelStarted(CustomEventManager.currentCustomEventData.eventName, currentEventLevel);
    }

    public int GetReachedEventLevel() => CustomEventManager.ReachedCustomEventLevelNumber;

    public void SetReachedEventLevel(int i) => CustomEventManager.ReachedCustomEventLevelNumber = i;

    /// <summary>Records the level being played as won.</summary>
    public void SetPlayedLevelAtReachedLevel()
    {
        if (currentEventLevel >= GetReachedEventLevel())
            SetReachedEventLevel(currentEventLevel + 1);
    }

    public bool GetEventActivity() => isEventLevelActive;

    public void SetEventActivity(bool isActive) => isEventLevelActive = isActive;

    protected override void OnCreate()
    {
        // Settled now, before the crowd, the theme and the screens go by the flag.
        if (isEventLevelActive && CurrentLevel is null)
        {
            Log.Info($"There is no event level {currentEventLevel} to build; playing the ordinary level.");
            isEventLevelActive = false;
        }

        isEventActive = GetEventActivityFromRemote();
        if (!isEventActive)
            return;

        if (Store.Settings.Get(EnteredLevelKey, 0) == 0)
            Store.Settings.Set(EnteredLevelKey, LevelManager.SavedLevelCount);
        SetStartLevelOfEvent();
    }

    protected override void OnQuit() => isEventLevelActive = false;

    private static List<int> ParseOffsets(EventOptions options) =>
        [.. options.eventUnlockLevels.Split(',').Where(piece => int.TryParse(piece, out _)).Select(int.Parse)];
}
