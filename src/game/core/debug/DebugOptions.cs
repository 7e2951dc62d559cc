/*
 * Gives the debug console its switches, values and actions for testing the game. OnStartup
 * registers the single Current instance; values set there either wait for an action, as
 * CurrentLevel does for Reload, TargetYear for SetYear and MoneyAmount for the two money actions,
 * or are read by game code through Current. The actions work on the live managers, so they need a
 * scene in which those exist.
 */
using System.ComponentModel;
using System.Text.Json;
using Managers;
using Save;
using Yearmarch.Engine.Debugging;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelGeneration.Capture;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Crowd;

namespace Yearmarch.Game.Core.Debug;

/// <summary>The options of the debug console.</summary>
public sealed class DebugOptions : IDebugOptions, INotifyPropertyChanged
{
    /// <summary>
    /// Marks the level as not yet read; it lies outside the option's range of 1 to 250.
    /// </summary>
    private const int NotRead = -1;
    private const int YearStep = 50;

    private int currentLevel = NotRead;

    public event Action<IDebugOptions, string>? OptionChanged;

    public event PropertyChangedEventHandler? PropertyChanged;

    public static DebugOptions Current { get; } = new();

    /// <summary>
    /// RewardedAdButtonBase reads this after its price check and then reports a finished video, so
    /// the reward, the completion event and the counts all run, but no click event is sent.
    /// </summary>
    [DebugOption("Game", 0)]
    public bool ClaimAdRewardWithoutWatching { get; set; }

    /// <summary>The level that <see cref="Reload"/> jumps to.</summary>
    [DebugOption("Level", 10, Min = 1, Max = 250)]
    public int CurrentLevel
    {
        // The saved level is read on first use and then kept, so later progress does not change
        // the number shown.
        get => currentLevel == NotRead ? currentLevel = LevelManager.SavedLevelCount : currentLevel;
        set => currentLevel = value;
    }

    /// <summary>
    /// "NULL" stands both for a scene without a generator and for a generator that has no id.
    /// </summary>
    [DebugOption("Level", 10)]
    public string CurrentLevelID => Scene.Find<LevelGenerationManager>()?.GetCurrentLevelID() ?? "NULL";

    /// <summary>Level ids, separated by commas, to play in place of the remote level order.</summary>
    [DebugOption("Level/Testing", 12)]
    public string TestLevelIds { get; set; } = "";

    [DebugOption("Level/Testing", 13)]
    public string? TestingLevelDataJson { get; set; }

    [DebugOption("Level/Testing", 13)]
    public bool IsTestingLevelEnabled
    {
        get => TestLevelSession.Current.IsEnabled;
        set => TestLevelSession.Current.IsEnabled = value;
    }

    [DebugOption("InGame", 15, Increment = YearStep)]
    public int TargetYear { get; set; }

    [DebugOption("Economy", 20, Min = 0, Increment = 1000)]
    public int MoneyAmount { get; set; } = 1000;

    public static void OnStartup() => DebugConsole.Current.Register(Current);

    public void OnPropertyChanged(string name)
    {
        OptionChanged?.Invoke(this, name);
        PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(name));
    }

    /// <summary>A reload would not do: managers that outlive it keep what they have read, and store it again.</summary>
    [DebugOption("Game", 0)]
    public void ResetPreferences() => GameHost.Current.StartAfresh();

    [DebugOption("Level", 11)]
    public void Reload()
    {
        if (CurrentLevel <= 0)
            return;

        // The saved level counts from one and the generation index from zero: level 12 stores 12
        // and 11. Both are written before the scene reloads, so that the new scene starts from
        // them.
        LevelManager.SavedLevelCount = CurrentLevel;
        SaveManager.I.SaveLevelGenerationLevelIndex(CurrentLevel - 1);
        LevelManager.ReloadScene();
    }

    [DebugOption("Level/Testing", 13)]
    public void ImportLevelDataJson()
    {
        try
        {
            // Without level data in the session nothing happens. Text that cannot be read ends in
            // a warning, while other kinds of exception pass on to the caller.
            TestLevelSession.Current.LevelData?.Import(TestingLevelDataJson);
        }
        catch (Exception error) when (error is ArgumentException or FormatException or JsonException)
        {
            Log.Warning($"The level was not imported: {error.Message}");
        }
    }

    [DebugOption("InGame", 15)]
    public void YearUp() => YearManager.I.IncreaseYear(YearStep);

    [DebugOption("InGame", 15)]
    public void YearDown() => YearManager.I.DecreaseYear(YearStep);

    [DebugOption("InGame", 15)]
    public void AddStickMan() => Spawner.I.AddNewStack(1, Vector3.Zero, false);

    [DebugOption("InGame", 15)]
    public void RemoveStickMan() => Spawner.I.RemoveObjects(1);

    [DebugOption("InGame", 15)]
    public void SetYear()
    {
        // SetAge takes no argument, so the year has to be in place before the call.
        YearManager.I.year = TargetYear;
        YearManager.I.SetAge();
    }

    [DebugOption("Economy", 22)]
    public void EarnMoney() => UIManager.I.IncreaseScore(MoneyAmount, "");

    [DebugOption("Economy", 23)]
    public void LoseMoney() => UIManager.I.DecreaseScore(MoneyAmount);
}
