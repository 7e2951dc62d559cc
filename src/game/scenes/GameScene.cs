using Chest;
using Game.Scripts.Village;
using Managers;
using Save;
using Yearmarch.Game.Core.Debug;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.BonusLevels;
using Yearmarch.Game.EconomyUi.CustomEvents;
using Yearmarch.Game.EconomyUi.DailyQuests;
using Yearmarch.Game.EconomyUi.DailyRewards;
using Yearmarch.Game.EconomyUi.EventLevels;
using Yearmarch.Game.EconomyUi.Offers;
using Yearmarch.Game.EconomyUi.Screens;
using Yearmarch.Game.EconomyUi.Shop;
using Yearmarch.Game.EconomyUi.Showcase;
using Yearmarch.Game.EconomyUi.SpecialEvents;
using Yearmarch.Game.EconomyUi.Spinner;
using Yearmarch.Game.EconomyUi.Upgrades;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.LevelGeneration.Environments;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.LevelObjects.LevelEnd;
using Yearmarch.Game.Meta;
using Yearmarch.Game.Meta.Village;
using Yearmarch.Game.Run.Cameras;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Flow;
using Yearmarch.Game.Run.Movement;
using Yearmarch.Game.Run.Roads;
using Yearmarch.Game.Run.Sound;
using static Yearmarch.Game.Scenes.SceneRoots;

namespace Yearmarch.Game.Scenes;

/// <summary>The one scene in which every level is played.</summary>
public static class GameScene
{
    public const int BuildIndex = 2;

    /// <summary>
    /// One line a feature. The roots are all built, then created, then started, each time in this order. While a root is
    /// built, <see cref="Scene.Find{T}"/> sees those above it; from creation on it sees them all.
    /// </summary>
    public static SceneDefinition Define(LaunchOptions options) => new(BuildIndex, "Game",
    [
        // What the others ask about as they are created.
        Root(() => new RemoteConfigData()),
        Root(() => new SaveManager()),
        Root(() => new BonusLevelRemote()),
        Root(() => new BonusLevelManager { bonusLevelsContainer = LevelsContainer.OfCourses("levels/bonus") }),
        Root(() => new CustomEventManager()),
        Root(() => new EventLevelManager()),
        Root(() => new SpecialEventRemote()),
        Root(() => new SpecialEventManager()),
        Root(() => new UpgradeManager()),
        SoundTemplates.Manager,

        // The world. The level is built before anything below it starts.
        CameraTemplates.Main,
        EnvironmentTemplates.Light,
        EnvironmentTemplates.Environment,
        EnemyTemplates.Roster,
        new Template("LevelGeneration", root => AddLevelGeneration(root, options.OnlyLevel)),
        CameraTemplates.Rig,
        new Template("Crowd", AddCrowd),

        // The screens. Those of the features follow the main ones, and hang their buttons and panels on them.
        ScreensLayout.Template,
        ShopLayout.Template,
        SpinnerLayout.Template,
        RareOfferLayout.Template,
        YearOfferLayout.Template,
        ShowcaseLayout.Template,
        ChestLayout.Template,
        VillageLayout.Template,
        MetaTemplates.Root,
        LevelEndTemplates.Manager,
        DailyQuestLayout.Template,
        DailyRewardLayout.Template,
        BonusLevelLayout.Template,
        CustomEventLayout.Template,
        EventLevelLayout.Template,
        SpecialEventLayout.Template,
        FourthOfJulyLayout.Template,
        SaveTroubleLayout.Template,
        QATestLayout.Template,

        // Last, since they set all the others going.
        Root(() => new LevelManager()),
        Root(() => new GameControl { villageManager = Scene.Require<VillageManager>() }),
    ]);

    private static void AddLevelGeneration(Node root, BaseLevelData? onlyLevel)
    {
        var levels = onlyLevel is null ? LevelsContainer.OfCourses("levels/main") : new LevelsContainer();
        root.Add(new LevelGenerationManager
        {
            levelsContainer = levels,
            levelToLoop = 20,
            LevelConfigs = onlyLevel is null ? [.. levels.levelDictionary.Values] : [onlyLevel],
            _prefabHolder = GameTemplates.CreatePrefabHolder(),
            prefabLookupTable = GameTemplates.CreateLookupTable(),
            bonusLevelManager = Scene.Require<BonusLevelManager>(),
            navigationBaker = root.Add(new NavigationBaker { surfaces = [root.Add(new NavigationSurface())] }),
            enemySkinManager = Scene.Require<EnemySkinManager>(),
            enemyContainer = Scene.Require<EnemyContainer>(),
        });
    }

    private static void AddCrowd(Node root)
    {
        root.LocalPosition = LevelGenerationManager.LevelOrigin;
        root.Add(new MovementController());
        CrowdTemplates.AddCrowd(root, Scene.Require<RoadFollow>().Node);
    }
}
