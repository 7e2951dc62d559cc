using System.Diagnostics;
using System.Text.Json.Nodes;
using AdIntegration;
using Game.Scripts.Village;
using Managers;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.Upgrades;
using Yearmarch.Game.LevelObjects.Blockers;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Tests.Run.Crowd;
using Yearmarch.Services.AudioAdverts;
using Age = Yearmarch.Game.Run.Ages.YearManager.Age;

namespace Yearmarch.Game.Tests.Core.RemoteConfig;

// The crowd's remote numbers: what the game makes of the values its rules give a meaning to, and how it stays playable
// at the values that would run away.
public sealed class CrowdRemoteMeaningTests
{
    /// <summary>The most that a frame may take at 60 frames a second.</summary>
    private const double FrameBudgetMs = 1000.0 / 60;

    private static readonly Dictionary<string, Meaning> Meanings = new()
    {
        ["an audio advert of type 2 raises the year"] = new("AudioAdRewardOptions", "type", 2, PaysInYears),
        ["an audio advert of type -1 raises the year"] = new("AudioAdRewardOptions", "type", -1, PaysInYears),
        ["fewer than no years per year upgrade give 50"] = new(
            "UpgradeConfig", "yearUpgradeAmount", -20, AYearUpgradeAdds50),
        ["fewer than no seconds per rate upgrade give 0.05"] = new(
            "UpgradeConfig", "rateUpgradeAmount", -0.5,
            _ => Assert.Equal(0.05f, UpgradeManager.I.GetRemoteRateUpgradeAmount())),
        ["an age may begin before year 0"] = new(
            "EvolutionConfig-v2-15", "secondAgeYear", -50,
            _ => Assert.Equal((Age.SecondAge, Age.FirstAge), (Years.GetAge(-50), Years.GetAge(-51)))),
        ["a bonus age may lie before year 0"] = new(
            "EvolutionConfig-v2-15", "firstBonusAgeYears", new JsonObject { ["x"] = -300, ["y"] = -100 },
            _ => Assert.Equal((Age.FirstBonusAge, Age.FirstAge), (Years.GetAge(-200), Years.GetAge(-99))),
            setup => (setup.Save["isFirstRareUnlocked"], setup.Remote["RareCharacterOptions-v2-22"]) = (true, null)),
        ["a theme interval of -3 changes the theme every third level"] = new(
            "EnvironmentOptions-v2-17", "themeInterval", -3, game => Assert.Equal([6, 9, 12], ThemeChanges(game, 5..13))),
        ["an audio advert frequency of -3 offers the advert every third level"] = new(
            "AudioAdFrequencyLevel", "", -3, game => Assert.Equal([13, 16, 19], AudioAdvertOffers(game, 12..20))),
        ["a tower base of 0 leaves the towers as they are"] = new(
            "TowerExponentialValue", "", 0, TowersKeepTheirHealth, Village),
        ["a tower base of 0.5 leaves the towers as they are"] = new(
            "TowerExponentialValue", "", 0.5, TowersKeepTheirHealth, Village),
        ["a level switch of any index is kept, since nothing reads it"] = new(
            "LevelOptions", "levelConfigs", new JsonArray(new JsonObject { ["index"] = -1, ["isEnabled"] = true }),
            _ => Assert.Equal(-1, RemoteConfigData.I.levelConfig?.levelConfigs[0].index)),
    };

    public static TheoryData<string> MeaningNames => [.. Meanings.Keys];

    public static TheoryData<string, string, double> Runaways => new()
    {
        { "CharacterStats", "firePowerIncrementalPercentage", 1e308 },
        { "CharacterStats", "attackPerSecond", 1e308 },
        { "AudioAdRewardOptions", "amount", int.MaxValue },
        { "StuckMechanicOptions", "maxCharacterCount", int.MaxValue },
        { "UpgradeConfig", "yearUpgradeAmount", int.MaxValue },
        { "EvolutionConfig-v2-15", "twentiethAgeYear", 1e308 },
        { "TestOptions", "movementSpeed", 1e308 },
        { "CameraAngleOptions", "cameraPos.x", 1e308 },
        { "TowerExponentialValue", "", 1e308 },
        { "TowerLevelEndTowerCount", "", int.MaxValue },
    };

    private static YearManager Years => YearManager.I;

    [Theory]
    [MemberData(nameof(MeaningNames))]
    public void AValueThatTheRulesGiveAMeaningIsReadAndDoesWhatItMeans(string meaning)
    {
        var (key, path, value, does, given) = Meanings[meaning];
        var setup = Tweak(key, path, value);
        given?.Invoke(setup);
        using var game = new TestGame(setup);

        does(game);
    }

    [Theory]
    [MemberData(nameof(Runaways))]
    public void ARunawayNumberIsStillRefused(string key, string path, double value)
    {
        using var game = new TestGame(Tweak(key, path, value));

        game.Log.ExpectError($"The remote value \"{key}\" is malformed, so its default is used");
    }

    [Theory]
    [InlineData(39)]
    [InlineData(500)]
    public void ASteepDamageGrowthStaysFinite(int damageLevel)
    {
        var setup = Tweak("CharacterStats", "firePowerIncrementalPercentage", 10);
        setup.Remote["EnemyConfigs"] = new { isEnabled = true };
        setup.Save["damageUpgradeLevel"] = damageLevel;
        using var game = new TestGame(setup);

        float damage = Spawner.I.GetPlayerDamage();
        Assert.True(float.IsFinite(damage) && damage > 1e6f, $"A shot does {damage}.");
    }

    /// <summary>The designer's last rate level; the growth would fire some ten billion shots a second for each member.</summary>
    [Fact]
    public void ASteepFireRateGrowthKeepsAFullCrowdWithinTheFrameBudget()
    {
        var setup = Crowds.Of(80, animated: true)
            .WithRemote("CharacterStats", new CharacterStats { fireRateIncrementalPercentage = 10 })
            .WithSaved("rateUpgradeLevel", 11);
        using var game = setup.Running();
        game.Run(0.5f);

        var watch = Stopwatch.StartNew();
        int shots = game.ShotsFiredIn(1);
        double frameMs = watch.Elapsed.TotalMilliseconds / 60;

        Assert.True(shots > 80, $"The crowd fired {shots} shots.");
        Assert.True(frameMs < FrameBudgetMs, $"A frame took {frameMs:0.0} ms.");
    }

    [Theory]
    [InlineData(0, 10_000)]
    [InlineData(1_000, 10_000)]
    public void TheDifficultyStaysFiniteAfterAnyStreak(int hardenAfter, int streak)
    {
        var setup = Tweak("DynamicDifficultyEnabled", "", true);
        setup.Remote["HardenLevelsAfterXLevel"] = hardenAfter;
        setup.Save["LevelSuccessStreak"] = streak;
        using var game = new TestGame(setup);

        float difficulty = LevelManager.CurrentLevelDynamicDifficulty;
        Assert.True(float.IsFinite(difficulty) && difficulty >= 1.2f, $"The difficulty is {difficulty}.");
    }

    private static GameSetup Tweak(string key, string path, JsonNode value) =>
        path == "" ? RemoteTweak.Setup(key, value) : RemoteTweak.Setup(key, path, value);

    private static void PaysInYears(TestGame game)
    {
        var (year, members) = (Years.year, Spawner.I.GetCount());

        AdManager.I.PlayAudioAd(AdFormat.Rewarded);
        game.Step();

        Assert.Equal((year + 5, members), (Years.year, Spawner.I.GetCount()));
    }

    private static void AYearUpgradeAdds50(TestGame game)
    {
        int year = Years.year;
        UpgradeManager.I.Apply(UpgradeType.Year);
        Assert.Equal(year + 50, Years.year);
    }

    /// <summary>Five constructions, each built, which would raise a base of 2 to the fifth power.</summary>
    private static void Village(GameSetup setup)
    {
        setup.Settings["ConstructionDataStates"] = """[{"id":"1","level":2},{"id":"2","level":3},{"id":"3","level":2},""" +
            """{"id":"4","level":2},{"id":"5","level":2}]""";
        setup.Remote["LevelEndTowerValues"] = "40";
    }

    private static void TowersKeepTheirHealth(TestGame game)
    {
        Assert.Equal(1, Scene.Require<VillageManager>().GetTowerHealthMultiplier());
        Assert.All(Scene.FindAll<AllyPlatform>(), tower => Assert.Equal(40, tower.health));
    }

    /// <summary>The levels of the range at whose start the theme moves on.</summary>
    private static List<int> ThemeChanges(TestGame game, Range levels) => AtEachLevel(game, levels, () =>
        Store.Save.Get("themeIndex", 0) != 0, () => Store.Save.Set("themeIndex", 0));

    /// <summary>The levels of the range at whose start the audio advert is offered.</summary>
    private static List<int> AudioAdvertOffers(TestGame game, Range levels) => AtEachLevel(game, levels, () =>
    {
        game.StartRun();
        game.Step();
        return game.IsShown("Audio advert");
    });

    private static List<int> AtEachLevel(TestGame game, Range levels, Func<bool> holds, Action? before = null)
    {
        List<int> held = [];
        for (int level = levels.Start.Value; level < levels.End.Value; level++)
        {
            before?.Invoke();
            Store.Save.Set("levelCount", level);
            game.Restart();
            if (holds())
                held.Add(level);
        }

        return held;
    }

    /// <summary>A value sent in one field of the shipped file, what else the game starts with, and what the value does.</summary>
    private sealed record Meaning(
        string Key, string Path, JsonNode Value, Action<TestGame> Does, Action<GameSetup>? Given = null);
}
