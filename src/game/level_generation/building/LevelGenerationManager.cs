/*
 * Chooses the level to play and starts building it. OnStart sets the theme and materials, then
 * tries the sources in turn: a debug test level, an active event, a bonus level, and last the
 * regular order. That order is the remote one if it names any known level, else LevelConfigs, and
 * the saved index picks from it. Build then sends the level to the builder for its kind.
 * Navigation and enemy ages follow after a delay, once the level has been requested.
 */
using Flintop;
using Managers;
using Save;
using utility.singleton;
using Yearmarch.Game.Core.Debug;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.BonusLevels;
using Yearmarch.Game.EconomyUi.EventLevels;
using Yearmarch.Game.LevelGeneration.Capture;
using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.LevelGeneration.Environments;
using Yearmarch.Game.LevelGeneration.Pools;
using Yearmarch.Game.LevelGeneration.Tiles;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.Run.Ages;

namespace Yearmarch.Game.LevelGeneration.Building;

/// <summary>Decides which level this load of the game scene plays, and has it built.</summary>
public sealed partial class LevelGenerationManager : Singleton<LevelGenerationManager>
{
    /// <summary>
    /// The wait between building the level and the steps that work on the finished scene.
    /// </summary>
    private const float SettleDelay = 1;

    public LevelsContainer levelsContainer = new();

    /// <summary>The built-in order, for when there is no remote one.</summary>
    public List<BaseLevelData?> LevelConfigs = [];

    /// <summary>The index from which an exhausted order loops.</summary>
    public int levelToLoop = 10;

    /// <summary>
    /// BuildNextInOrder overwrites this with the saved index, or with a looped one when the saved
    /// index is outside the order.
    /// </summary>
    public int levelIndexToLoad;
    public PrefabHolder _prefabHolder = new();
    public BonusLevelManager? bonusLevelManager;
    public NavigationBaker? navigationBaker;
    public EnemySkinManager? enemySkinManager;
    public EnemyContainer? enemyContainer;
    public string CurrentLevelID = "";

    /// <summary>The level's root; a level of tiles has none.</summary>
    public Node? CurrentLevelObject;

    /// <summary>
    /// False also when no bonus manager is set.
    /// </summary>
    public static bool IsBonusLevel => I.bonusLevelManager is { isBonusLevel: true };

    /// <summary>The mist below the road, which portals hide and show.</summary>
    public Node fog => EnvironmentManager.I.fog;

    public string GetCurrentLevelID() => CurrentLevelID;

    public void FindLevelGenerationToSpawn()
    {
        // The first match wins, so a test level overrides even an active event, but only in debug.
        if (RemoteConfigData.IsDebug && TestLevelSession.Current is { IsEnabled: true, LevelData: { } testLevel })
        {
            Log.Info($"Testing {testLevel}...");
            LoadLevelWithNewSystem(testLevel);
        }
        else if (EventLevelManager.isEventLevelActive)
            EventLevelManager.I.LoadEventLevel();
        else if (bonusLevelManager is { isBonusLevel: true })
            Build(bonusLevelManager.FindBonusLevelToSpawn());
        else
            BuildNextInOrder();
    }

    protected override void OnStart()
    {
        EnvironmentManager.I.SetThemeIndex();
        EnvironmentManager.I.SetMaterials();
        FindLevelGenerationToSpawn();
        // Runs after the level was asked for, so that the bake and the ages find its objects;
        // either step is skipped if its component is not set.
        After(SettleDelay, () =>
        {
            navigationBaker?.Bake();
            enemySkinManager?.SetEnemyAges(YearManager.I.currentAge);
        });
    }

    private void BuildNextInOrder()
    {
        // Must come before the loop start is used below, because reading the remote order can
        // replace levelToLoop.
        var remoteOrder = ReadRemoteOrder();
        var order = remoteOrder ?? LevelConfigs;
        levelIndexToLoad = SaveManager.I.LoadLevelGenerationLevelIndex();
        if (order.Count > 0 && (levelIndexToLoad < 0 || levelIndexToLoad >= order.Count))
        {
            // A loop start outside the order falls back to 0, which also keeps the divisor below
            // at 1 or more.
            int loopStart = levelToLoop >= 0 && levelToLoop < order.Count ? levelToLoop : 0;
            // Levels past the end cycle through the part from loopStart on. With 25 levels and a
            // loop start of 10, a levelCount of 27 gives 10 + 2 % 15 = 12, and 40 gives 10 + 15 %
            // 15 = 10.
            levelIndexToLoad = loopStart + Math.Max(LevelManager.levelCount - order.Count, 0) % (order.Count - loopStart);
        }

        var level = order.ElementAtOrDefault(levelIndexToLoad);
        // A null level is passed on for the built-in order, where Build logs the error; a null
        // entry in a remote order builds nothing and logs nothing.
        if (level is not null || remoteOrder is null)
            Build(level);
    }

    /// <summary>The known levels of the remote order, whose loop start is taken over; null if it names none.</summary>
    private List<BaseLevelData?>? ReadRemoteOrder()
    {
        if (RemoteConfigData.I.levelOrderConfig is not { } config)
            return null;

        // Test ids replace the remote list, but are read only in debug and only when a remote
        // config exists.
        string testIds = RemoteConfigData.IsDebug ? DebugOptions.Current.TestLevelIds : "";
        bool isTesting = !testIds.IsNullOrWhitespace();
        IEnumerable<string> ids = isTesting ? testIds.Split(',') : config.levelsList ?? [];
        var levels = levelsContainer.levelDictionary;
        // Unknown ids are dropped before indexing, so later levels move up: if b is unknown in
        // a,b,c, index 1 is c. Repeated ids stay. Test ids are not trimmed, so they need bare
        // commas between them.
        List<BaseLevelData?> order = [.. ids.Where(id => id is not null && levels.ContainsKey(id)).Select(id => levels[id])];
        if (order.Count == 0)
            return null;

        // Reached only with a usable order, so a rejected one leaves the built-in loop start
        // alone. A remote value of 0 keeps it too, while a test order loops from its beginning.
        if (isTesting || config.levelToLoopFrom != 0)
            levelToLoop = isTesting ? 0 : config.levelToLoopFrom;

        return order;
    }

    /// <summary>
    /// Picks the builder by the level's type; null, or any other type, ends in the logged error.
    /// </summary>
    private void Build(BaseLevelData? level)
    {
        if (level is LevelData objects)
            LoadLevelWithNewSystem(objects);
        else if (level is LevelConfigSO tiles)
            SpawnLevelGeneration(tiles);
        else
            Log.Error("LEVEL COULD NOT BE LOADED!");
    }
}
