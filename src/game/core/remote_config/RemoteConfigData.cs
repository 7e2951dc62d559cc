/*
 * Copies the table of remote values into typed fields and static properties that the rest of the
 * game reads. OnCreate does the reading in groups, and OnStart then builds the extra income lists
 * from the money drop record, so it has to come second. The table must be filled before this
 * singleton is created, because a value that arrives later is not picked up. A number that is
 * absent, unreadable or out of range leaves the member as it was, so the initial values here
 * double as the defaults.
 */
using System.Diagnostics.CodeAnalysis;
using Managers;
using utility.singleton;
using Yearmarch.Game.EconomyUi.SpecialEvents;
using Yearmarch.Game.EconomyUi.Upgrades;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelObjects.Enemies;
using static Yearmarch.Game.Core.RemoteConfig.RemoteConfigUtils;

namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The game's remote tuning, read once when created. A record without a built-in default is null when absent.</summary>
public sealed class RemoteConfigData : Singleton<RemoteConfigData>
{
    public const string DebugConsoleKey = "DebugConsoleActive";

    /// <summary>
    /// Holds 22 numbers, one for each row in the initial TowerLevelEndTowerCount. The count and the
    /// values come from separate keys and nothing here compares them, so change both together. It
    /// is kept as text so that the default goes through the same parser as a remote value.
    /// </summary>
    private const string DefaultTowerValues = "2,4,8,16,20,30,40,50,50,80,80,100,100,150,150,180,180,200,250,300,300,300";

    /// <summary>
    /// Null down to qaTestOptions also stands for text that is blank, malformed or out of range, as
    /// these records are read with no default. Code that uses one has to test for null first, as
    /// OnStart and ShouldShowLevelOfferOnLevelEnd do.
    /// </summary>
    public BossLevelOptions? bossLevelOptions;
    public LevelConfigRemoteData? levelConfig;
    public EnemyMoneyDropConfig? enemyMoneyDropConfig;
    public UpgradeConfig? upgradeConfig;
    public LevelOfferConfig? levelOfferConfig;
    public EvolutionConfig? evolutionConfig;
    public LevelEndEnemiesConfig? levelEndEnemiesConfig;
    public EnemyOptions? enemyOptions;
    public SettingsOptions? settingsOptions;
    public EnvironmentOptions? environmentOptions;
    public SpinnerOptions? spinnerOptions;
    public RareCharacterOptions? rareCharacterOptions;
    public PetOptions? petOptions;
    public InterstitialOptions? interstitialOptions;
    public LevelOrderConfig? levelOrderConfig;
    public MultiplierBarOptions? multiplierBarOptions;
    public ChestOptions? chestOptions;
    public BonusLevelOrderConfig? bonusLevelOrderConfig;
    public EnemyAgeOptions? enemyAgeOptions;
    public GameOptions? gameOptions;
    public DailyRewardOptions? dailyRewardOptions;
    public TestOptions? testOptions;
    public LevelSkipOptions? levelSkipOptions;
    public DailyQuestOptions? dailyQuestOptions;
    public QATestOptions? qaTestOptions;

    /// <summary>
    /// Until a usable remote record replaces it, each of these six fields refers to the very object
    /// in DefaultRemoteConfigData, so treat what it holds as read-only.
    /// </summary>
    public CollectableWeaponOptions collectableWeaponOptions = DefaultRemoteConfigData.CollectableWeaponOptions;
    public EventOptions evolutionEventOptions = DefaultRemoteConfigData.EvolutionOptions;
    public AudioAdRewardOptions AudioAdRewardOptions = DefaultRemoteConfigData.AudioAdRewardOptions;
    public StuckMechanicOptions StuckMechanicOptions = DefaultRemoteConfigData.StuckMechanicOptions;
    public AdvertisementOptions AdvertisementOptions = DefaultRemoteConfigData.AdvertisementOptions;
    public CameraAngleOptions CameraAngleOptions = DefaultRemoteConfigData.CameraAngleOptions;

    /// <summary>Only ever compared with the level counter.</summary>
    public int rateUsPopupLevel = 5;

    /// <summary>
    /// The Halloween entry must be here from the start: ReadBuiltInRecords looks it up by index to
    /// pass it as the default, and a missing key would throw.
    /// </summary>
    public readonly Dictionary<string, SeasonalEventOptions> eventDictionary = new()
    {
        [EventNames.halloween] = DefaultRemoteConfigData.HalloweenEventOptions,
    };

    /// <summary>What a kill pays on top, by level; filled before the first frame.</summary>
    public readonly Dictionary<EnemyType, List<float>> extraIncomeLevelLists = [];

    public static bool IsDebug { get; set; }

    /// <summary>
    /// The static properties can be read before an instance exists and then give their initial
    /// values. Most readers pass the current value as the fallback, so a value set earlier by other
    /// code outlasts an absent key.
    /// </summary>
    public static bool DynamicDifficultyEnabled { get; set; }
    public static bool ShouldEaseOnEachFail { get; set; } = true;
    /// <summary>Wins in a row before levels harden; the hardening is held where it is worked out.</summary>
    public static int HardenLevelsAfterXLevel { get; set; } = 1;
    /// <summary>Attempts at a level before it eases; the easing is held where it is worked out.</summary>
    public static int EaseLevelsAfterXLevel { get; set; } = 1;
    public static bool GatesDynamicDifficultyEnabled { get; set; }

    public static bool IsAudioAdEnabled { get; set; }
    /// <summary>The schedule's first level, which it also reaches back before.</summary>
    public static int AudioAdInitialLevel { get; set; } = 2;
    public static int AudioAdInterstitialInitialLevel { get; set; } = 3;
    /// <summary>Levels between two offers, of either sign.</summary>
    public static int AudioAdFrequencyLevel { get; set; } = 1;
    /// <summary>The most audio adverts in a run of the game.</summary>
    public static int AudioAdSessionCount { get; set; } = 3;
    /// <summary>Seconds of the countdown, which counts one a second and shows them as minutes and seconds.</summary>
    public static int AudioAdStartTime { get; set; } = 3;

    /// <summary>A shot's life, over its speed; however long shots live, no more fly than their pool holds.</summary>
    public static float PlayerShootingRange { get; set; } = 0.55f;
    /// <summary>Divides the time between shots, which is held at no less than the shortest.</summary>
    public static float PlayerShootingSpeedMultiplier { get; set; } = 1;
    /// <summary>Speeds the bodies' animation; a throw releases a shot each cycle, which a frame holds at a few.</summary>
    public static float PlayerAnimationSpeedMultiplier { get; set; } = 1;
    public static float EnemyHealthMultiplier { get; set; } = 1;
    public static bool JumpAreaMovementEnabled { get; set; }
    public static bool AsynchronousFireEnabled { get; set; }
    public static bool NewCharacterEnabled { get; set; }
    public static bool HealthBarEnabled { get; set; }

    public static bool TowerLevelEndEnabled { get; set; } = true;
    /// <summary>Rows of three towers; none below 1.</summary>
    [Playable(int.MinValue, 4_000, "more than 12,000 towers, whose level end then takes longer than a step to simulate")]
    public static int TowerLevelEndTowerCount { get; set; } = 22;
    public static int TowerLevelEndMaxHitDamage { get; set; } = 50;
    public static float TowerHealthMultiplier { get; set; } = 1;
    public static float TowerExponentialValue { get; set; } = 1.2f;
    public static bool TowerShouldAffectByFirePower { get; set; }
    public static bool CollectibleOnTowerEnabled { get; set; }
    public static int CollectibleOnTowerMoneyAmount { get; set; } = 10;
    public static bool LevelEndMetaActive { get; set; } = true;
    public static bool LevelEndMultiplierActive { get; set; }

    /// <summary>
    /// CharacterStats and EnemyConfigs fall back to the built-in record by name and not to their
    /// current value, so a read without a usable remote record undoes an earlier assignment.
    /// </summary>
    public static CharacterStats CharacterStats { get; set; } = DefaultRemoteConfigData.CharacterStats;
    public static EnemyConfigs EnemyConfigs { get; set; } = DefaultRemoteConfigData.EnemyConfigs;

    /// <summary>The health of each row of towers at the level end.</summary>
    public static List<int> LevelEndTowerValues { get; set; } = ParseNumbers(DefaultTowerValues);

    /// <summary>
    /// Asking for the table creates an empty one if there is none yet. Reading too early therefore
    /// raises no error; it just yields the defaults.
    /// </summary>
    private static BrindlexSDK.RemoteConfig Remote => BrindlexSDK.RemoteConfig.GetInstance();

    /// <summary>
    /// A missing offer record fails the pattern and gives false, as does one with showStart set.
    /// With startingLevel 5 and levelOffset 3 the offer is due at levels 5, 8 and 11; with
    /// levelOffset 0 it is due at level 5 only.
    /// </summary>
    public bool ShouldShowLevelOfferOnLevelEnd() =>
        !LevelGenerationManager.IsBonusLevel
        && levelOfferConfig is { isActive: true, showStart: false } offer
        && LevelSchedule.IsDue(LevelManager.levelCount, offer.startingLevel, offer.levelOffset);

    /// <summary>There is one campaign, so every key answers it.</summary>
    public bool TryGetEvolutionEventOptions(string key, out EventOptions options)
    {
        // True says only that there is a record. Whatever the record itself switches on or off is
        // left to the caller.
        options = evolutionEventOptions;
        return true;
    }

    public bool TryGetAudioAdOptions(out AudioAdRewardOptions options)
    {
        // IsAudioAdEnabled plays no part in this answer, so a caller that depends on that switch
        // has to test it as well.
        options = AudioAdRewardOptions;
        return true;
    }

    /// <summary>
    /// Gives false and null for an event name that has no entry. Halloween is found even before
    /// OnCreate, with its built-in record.
    /// </summary>
    public bool TryGetSeasonalEventOptions(string eventName, [NotNullWhen(true)] out SeasonalEventOptions? options) =>
        eventDictionary.TryGetValue(eventName, out options);

    protected override void OnCreate()
    {
        // No group reads a member that another group sets, so their order is free. They must all
        // stay in OnCreate, though, as OnStart relies on enemyMoneyDropConfig.
        ReadOptionalRecords();
        ReadBuiltInRecords();
        // The key and the field differ in the case of the first letter, which the range lookup
        // ignores.
        rateUsPopupLevel = ReadInt("RateUsPopupLevel", rateUsPopupLevel);
        // Switches are parsed as the words true and false in any letter case. A text such as "1"
        // does not parse and leaves the current value.
        IsDebug = Remote.GetBool(DebugConsoleKey, IsDebug);
        ReadDifficulty();
        ReadAudioAdverts();
        ReadRun();
        ReadLevelEnd();
    }

    protected override void OnStart()
    {
        // The fallback applies to each list by itself: a missing record gives all four types the
        // designed list, while a record with one null list gives it to that type only. An empty
        // remote list is not null and is kept. Types that fall back share the catalogue's own list
        // object, so a change through one entry shows in the others and in the catalogue.
        List<float> designed = UpgradeCatalog.Shared.extraIncomePerLevel;
        extraIncomeLevelLists[EnemyType.Basic] = enemyMoneyDropConfig?.basicExtraIncomePerLevel ?? designed;
        extraIncomeLevelLists[EnemyType.BasicArmored] = enemyMoneyDropConfig?.basicArmoredExtraIncomePerLevel ?? designed;
        extraIncomeLevelLists[EnemyType.Big] = enemyMoneyDropConfig?.bigExtraIncomePerLevel ?? designed;
        extraIncomeLevelLists[EnemyType.Rare] = enemyMoneyDropConfig?.rareExtraIncomePerLevel ?? designed;
    }

    private void ReadOptionalRecords()
    {
        // These strings are the contract with the remote table, and several carry a suffix that
        // the field name lacks. A key that does not match exactly reads as absent, which leaves
        // the field null without a log entry.
        bossLevelOptions = GetRemoteJSONValue<BossLevelOptions>("BossLevelOptions");
        levelConfig = GetRemoteJSONValue<LevelConfigRemoteData>("LevelOptions");
        enemyMoneyDropConfig = GetRemoteJSONValue<EnemyMoneyDropConfig>("EnemyMoneyDrop");
        upgradeConfig = GetRemoteJSONValue<UpgradeConfig>("UpgradeConfig");
        levelOfferConfig = GetRemoteJSONValue<LevelOfferConfig>("LevelOffer-v2");
        evolutionConfig = GetRemoteJSONValue<EvolutionConfig>("EvolutionConfig-v2-15");
        levelEndEnemiesConfig = GetRemoteJSONValue<LevelEndEnemiesConfig>("LevelEndEnemies-v2-17");
        enemyOptions = GetRemoteJSONValue<EnemyOptions>("EnemyOptions");
        settingsOptions = GetRemoteJSONValue<SettingsOptions>("SettingsOptions");
        environmentOptions = GetRemoteJSONValue<EnvironmentOptions>("EnvironmentOptions-v2-17");
        spinnerOptions = GetRemoteJSONValue<SpinnerOptions>("SpinnerOptions");
        rareCharacterOptions = GetRemoteJSONValue<RareCharacterOptions>("RareCharacterOptions-v2-22");
        petOptions = GetRemoteJSONValue<PetOptions>("PetOptions-v2");
        interstitialOptions = GetRemoteJSONValue<InterstitialOptions>("InterstitialOptions");
        levelOrderConfig = GetRemoteJSONValue<LevelOrderConfig>("LevelOrderConfig-v4");
        multiplierBarOptions = GetRemoteJSONValue<MultiplierBarOptions>("MultiplierBarOptions");
        chestOptions = GetRemoteJSONValue<ChestOptions>("ChestOptions");
        bonusLevelOrderConfig = GetRemoteJSONValue<BonusLevelOrderConfig>("BonusLevelOrderConfig");
        enemyAgeOptions = GetRemoteJSONValue<EnemyAgeOptions>("EnemyAgeOptions");
        gameOptions = GetRemoteJSONValue<GameOptions>("GameOptions");
        dailyRewardOptions = GetRemoteJSONValue<DailyRewardOptions>("DailyRewardOptions");
        testOptions = GetRemoteJSONValue<TestOptions>("TestOptions");
        levelSkipOptions = GetRemoteJSONValue<LevelSkipOptions>("LevelSkipOptions");
        dailyQuestOptions = GetRemoteJSONValue<DailyQuestOptions>("DailyQuestOptions");
        // This key differs from that of testOptions only by its suffix, but it fills a separate
        // record of another type; neither stands in for the other.
        qaTestOptions = GetRemoteJSONValue<QATestOptions>("TestOptions-v2");
    }

    private void ReadBuiltInRecords()
    {
        // A usable remote record replaces the default whole and is not merged with it. A Halloween
        // record that leaves out eventRewardedCount, for instance, does not inherit the 4 of the
        // built-in one.
        collectableWeaponOptions = GetRemoteJSONValue("CollectableWeaponOptions-v2", collectableWeaponOptions);
        evolutionEventOptions = GetRemoteJSONValue("EvolutionEventOption", evolutionEventOptions);
        eventDictionary[EventNames.halloween] =
            GetRemoteJSONValue("HalloweenEventOptions", eventDictionary[EventNames.halloween]);
        AudioAdRewardOptions = GetRemoteJSONValue("AudioAdRewardOptions", AudioAdRewardOptions);
        StuckMechanicOptions = GetRemoteJSONValue("StuckMechanicOptions", StuckMechanicOptions);
        AdvertisementOptions = GetRemoteJSONValue("AdvertisementOptions", AdvertisementOptions);
        CameraAngleOptions = GetRemoteJSONValue("CameraAngleOptions", CameraAngleOptions);
        CharacterStats = GetRemoteJSONValue("CharacterStats", DefaultRemoteConfigData.CharacterStats);
        EnemyConfigs = GetRemoteJSONValue("EnemyConfigs", DefaultRemoteConfigData.EnemyConfigs);
    }

    private static void ReadDifficulty()
    {
        DynamicDifficultyEnabled = Remote.GetBool("DynamicDifficultyEnabled", DynamicDifficultyEnabled);
        ShouldEaseOnEachFail = Remote.GetBool("ShouldEaseOnEachFail", ShouldEaseOnEachFail);
        HardenLevelsAfterXLevel = ReadInt("HardenLevelsAfterXLevel", HardenLevelsAfterXLevel);
        EaseLevelsAfterXLevel = ReadInt("EaseLevelsAfterXLevel", EaseLevelsAfterXLevel);
        GatesDynamicDifficultyEnabled = Remote.GetBool("GatesDynamicDifficultyEnabled", GatesDynamicDifficultyEnabled);
    }

    private static void ReadAudioAdverts()
    {
        IsAudioAdEnabled = Remote.GetBool("IsAudioAdEnabled", IsAudioAdEnabled);
        AudioAdInitialLevel = ReadInt("AudioAdInitialLevel", AudioAdInitialLevel);
        AudioAdInterstitialInitialLevel = ReadInt("AudioAdInterstitialInitialLevel", AudioAdInterstitialInitialLevel);
        AudioAdFrequencyLevel = ReadInt("AudioAdFrequencyLevel", AudioAdFrequencyLevel);
        AudioAdSessionCount = ReadInt("AudioAdSessionCount", AudioAdSessionCount);
        AudioAdStartTime = ReadInt("AudioAdStartTime", AudioAdStartTime);
    }

    private static void ReadRun()
    {
        // Fractions need a decimal point: "0.55" is read as 0.55, but "0,55" as 55, which passes
        // here because this property declares no range of its own.
        PlayerShootingRange = ReadFloat("PlayerShootingRange", PlayerShootingRange);
        PlayerShootingSpeedMultiplier = ReadFloat("PlayerShootingSpeedMultiplier", PlayerShootingSpeedMultiplier);
        PlayerAnimationSpeedMultiplier = ReadFloat("PlayerAnimationSpeedMultiplier", PlayerAnimationSpeedMultiplier);
        EnemyHealthMultiplier = ReadFloat("EnemyHealthMultiplier", EnemyHealthMultiplier);
        JumpAreaMovementEnabled = Remote.GetBool("JumpAreaMovementEnabled", JumpAreaMovementEnabled);
        AsynchronousFireEnabled = Remote.GetBool("AsynchronousFireEnabled", AsynchronousFireEnabled);
        NewCharacterEnabled = Remote.GetBool("NewCharacterEnabled", NewCharacterEnabled);
        HealthBarEnabled = Remote.GetBool("HealthBarEnabled", HealthBarEnabled);
    }

    private static void ReadLevelEnd()
    {
        TowerLevelEndEnabled = Remote.GetBool("TowerLevelEndEnabled", TowerLevelEndEnabled);
        // A number past the bound is refused, not clamped: a remote 5000 exceeds 4,000, so the
        // error is logged and the count stays at 22 rather than becoming 4,000.
        TowerLevelEndTowerCount = ReadInt("TowerLevelEndTowerCount", TowerLevelEndTowerCount);
        TowerLevelEndMaxHitDamage = ReadInt("TowerLevelEndMaxHitDamage", TowerLevelEndMaxHitDamage);
        TowerHealthMultiplier = ReadFloat("TowerHealthMultiplier", TowerHealthMultiplier);
        TowerExponentialValue = ReadFloat("TowerExponentialValue", TowerExponentialValue);
        TowerShouldAffectByFirePower = Remote.GetBool("TowerShouldAffectByFirePower", TowerShouldAffectByFirePower);
        CollectibleOnTowerEnabled = Remote.GetBool("CollectibleOnTowerEnabled", CollectibleOnTowerEnabled);
        CollectibleOnTowerMoneyAmount = ReadInt("CollectibleOnTowerMoneyAmount", CollectibleOnTowerMoneyAmount);
        LevelEndMetaActive = Remote.GetBool("LevelEndMetaActive", LevelEndMetaActive);
        LevelEndMultiplierActive = Remote.GetBool("LevelEndMultiplierActive", LevelEndMultiplierActive);
        // The pattern asks for at least one parsed number, so a text without any falls back to the
        // built-in list. A partly readable text is kept without its bad pieces, which moves later
        // rows forward: "5,x,7" gives 5 and 7, with 7 now second. No range is checked here, so
        // zero and negative numbers get through.
        LevelEndTowerValues = ParseNumbers(Remote.Get("LevelEndTowerValues", DefaultTowerValues)) is [_, ..] values
            ? values
            : ParseNumbers(DefaultTowerValues);
    }

    /// <summary>
    /// The key also serves as the name of the member whose declared range applies, so the two must
    /// match apart from letter case. The range is looked up before the value is read; renaming a
    /// member without its key therefore throws InvalidOperationException during OnCreate, even when
    /// the table has no such entry.
    /// </summary>
    private static int ReadInt(string key, int current) =>
        GetRemoteIntValue(key, current, PlayableAttribute.Of<RemoteConfigData>(key));

    /// <summary>
    /// Works as ReadInt does, with any finite number allowed where the member declares no range. A
    /// text such as "NaN" does parse as a float, but the range check refuses it and the current
    /// value stays.
    /// </summary>
    private static float ReadFloat(string key, float current) =>
        GetRemoteFloatValue(key, current, PlayableAttribute.Of<RemoteConfigData>(key));

    private static List<int> ParseNumbers(string separatedByCommas)
    {
        // Each call returns a new list, so changing LevelEndTowerValues cannot alter the default
        // that a later call gives.
        var numbers = new List<int>();
        foreach (var piece in separatedByCommas.Split(','))
        {
            // Pieces that are not whole numbers, or that overflow an int, are dropped without a
            // log entry, while spaces around a number are accepted: "2, 4,2.5,16" gives 2, 4 and
            // 16.
            if (int.TryParse(piece, out var number))
                numbers.Add(number);
        }

        return numbers;
    }
}
