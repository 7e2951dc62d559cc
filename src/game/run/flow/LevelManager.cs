using Chest;
using Save;
using Tessmark.CameraTransition;
using Tracking;
using Yearmarch.Game.EconomyUi.DailyQuests;
using Yearmarch.Game.EconomyUi.EventLevels;
using Yearmarch.Game.EconomyUi.Showcase;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelGeneration.Pools;
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Crowd;

namespace Managers;

/// <summary>Owns the level counter and the two ways out of a level, next and retry, which both reload the game scene.</summary>
public sealed class LevelManager : ManagerBase<LevelManager, LevelState>
{
    private const string LevelCountKey = "levelCount";

    public static int levelCount = 1;

    /// <summary>Keeps the counter where it is on the way back from a bonus level.</summary>
    public static bool isReturningFromBonus;

    public static float CurrentLevelDynamicDifficulty = 1;

    /// <summary>Counts the next-level loads since the application started.</summary>
    public static int infiniteLoopLevelCount = 1;

    /// <summary>Raised just before the reload that brings the next level.</summary>
    public static event Action? onLoadNextLevel;

    /// <summary>
    /// The stored counter, which is right even before the first scene-loaded notice has set <see cref="levelCount"/>.
    /// </summary>
    public static int SavedLevelCount
    {
        get => Store.Save.Get(LevelCountKey, 1);
        set => Store.Save.Set(LevelCountKey, value);
    }

    public static void LoadNextScene() => LeaveLevel(null);

    /// <summary>
    /// Goes on at a chosen place in the level order; the caller has set <see cref="levelCount"/> to the same number.
    /// </summary>
    public static void LoadNextScene(int customLevel) => LeaveLevel(customLevel);

    public static void ReloadScene()
    {
        PoolManager.Instance.RecycleAllPools();
        Scene.Load(Scene.BuildIndex);
    }

    public void LoadNextSceneAfterSeconds(float sec) => After(sec, LoadNextScene);

    public void m_ReloadScene() => ReloadScene();

    protected override void OnCreate() => SetState(LevelState.INIT);

    protected override void OnSceneLoaded(SceneDefinition scene)
    {
        CurrentLevelDynamicDifficulty = SaveManager.I.GetLevelDifficultyMultiplier();
        CameraTransition.I.TransitionTo("StartCam");
        levelCount = SavedLevelCount;

        // After a crash the bonus level is loaded again without having been entered.
        isReturningFromBonus |= LevelGenerationManager.IsBonusLevel;
        CrowdController.I.ResetBoosts();
        ObjectShowOnUI.I.ClearCollectedObjectDatas();
        SetState(LevelState.INIT);
    }

    private static void LeaveLevel(int? customLevel)
    {
        bool isBonusLevel = LevelGenerationManager.IsBonusLevel;
        bool advances =
            !isBonusLevel && !isReturningFromBonus && (customLevel is not null || !EventLevelManager.isEventLevelActive);
        CloseLevel(advances);

        var save = SaveManager.I;
        int step = advances ? 1 : 0;
        int level = customLevel ?? save.LoadLevelGenerationLevelIndex() + step;
        levelCount += step;
        isReturningFromBonus = isBonusLevel;
        if (isBonusLevel)
            save.SaveBonusLevelIndex(save.LoadSavedBonusLevelIndex() + (customLevel is null ? 1 : 0));

        SavedLevelCount = levelCount;
        Store.Settings.Set("InfiniteLoopLevelCount", ++infiniteLoopLevelCount);
        DailyQuestSaveManager.I.SaveDailyStat(DailyQuestType.CompleteLevel, 1, true);
        save.SaveLevelGenerationLevelIndex(level);
        onLoadNextLevel?.Invoke();
        ReloadScene();
    }

    /// <summary>Reports and stores what the level has brought, and lets go of its crowd.</summary>
    private static void CloseLevel(bool advances)
    {
        var ui = UIManager.I;
        ui.score.ReportLevelEarnings();
        if (advances)
            Tracker.I.TrackLevelCompleted(levelCount);

        SaveManager.I.SaveCollectedKeyCount(ChestManager.I.collectedKeyCountOnLevel);
        Spawner.I.ResetActiveObjects();
        BodyManager.I.ClearBodies();
        if (ui.lostSkipUI is not { IsActive: true })
            ui.RareCharacterOffer?.SavePercentageProgress();
    }
}
