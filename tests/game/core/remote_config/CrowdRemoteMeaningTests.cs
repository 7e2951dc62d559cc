using System.Diagnostics;
using System.Text.Json.Nodes;
using AdIntegration;
using Game.Scripts.Village;
using Managers;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.StartScreen;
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
        ["an age may begin past year 100,000"] = new(
            "EvolutionConfig-v2-15", "twentiethAgeYear", 200_000,
            _ => Assert.Equal((Age.TwentiethAge, Age.NineteenthAge), (Years.GetAge(200_000), Years.GetAge(199_999)))),
        ["a bonus age may lie past year 100,000"] = new(
            "EvolutionConfig-v2-15", "firstBonusAgeYears", new JsonObject { ["x"] = 150_000, ["y"] = 250_000 },
            _ => Assert.Equal((Age.FirstBonusAge, Age.TwentiethAge), (Years.GetAge(250_000), Years.GetAge(250_001))),
            setup => (setup.Save["isFirstRareUnlocked"], setup.Remote["RareCharacterOptions-v2-22"]) = (true, null)),
        ["a theme interval of -3 changes the theme every third level"] = new(
            "EnvironmentOptions-v2-17", "themeInterval", -3, game => Assert.Equal([6, 9, 12], ThemeChanges(game, 5..13))),
        ["themes change from level 20,001 on"] = new(
            "EnvironmentOptions-v2-17", "themeChangeStartLevel", 20_001,
            game => Assert.Equal([20_001, 20_005], ThemeChanges(game, 20_000..20_007))),
        ["a theme interval of 5,000 changes the theme 5,000 levels on"] = new(
            "EnvironmentOptions-v2-17", "themeInterval", 5_000,
            game => Assert.Equal([5_006], ThemeChanges(game, 5_005..5_008))),
        ["an audio advert frequency of -3 offers the advert every third level"] = new(
            "AudioAdFrequencyLevel", "", -3, game => Assert.Equal([13, 16, 19], AudioAdvertOffers(game, 12..20))),
        ["an audio advert from level 20,001 on is offered there"] = new(
            "AudioAdInitialLevel", "", 20_001, game => Assert.Equal([20_001], AudioAdvertOffers(game, 20_000..20_003))),
        ["an audio advert frequency of 5,000 offers the advert 5,000 levels on"] = new(
            "AudioAdFrequencyLevel", "", 5_000, game => Assert.Equal([5_013], AudioAdvertOffers(game, 5_012..5_015))),
        ["a thousand audio adverts a run are still offered after five hundred"] = new(
            "AudioAdSessionCount", "", 1_000, game =>
            {
                SessionManager.watchedAudioAdCount = 500;
                Assert.Equal([26], AudioAdvertOffers(game, 25..28));
            }),
        ["an audio advert countdown of 59:59 shows its minutes"] = new(
            "AudioAdStartTime", "", 3_599, game => Assert.Equal("59:59", AudioAdvertCountdown(game))),
        ["an interstitial audio advert level past 10,000 is kept, since nothing reads it"] = new(
            "AudioAdInterstitialInitialLevel", "", 50_000,
            _ => Assert.Equal(50_000, RemoteConfigData.AudioAdInterstitialInitialLevel)),
        ["the store review is asked for at level 20,000"] = new(
            "RateUsPopupLevel", "", 20_000, _ => Assert.True(Store.Save.Get("rate_us_asked", false)),
            setup => setup.Save["levelCount"] = 20_000),
        ["levels harden after 5,000 wins in a row"] = new(
            "HardenLevelsAfterXLevel", "", 5_000,
            _ => Assert.Equal(1.2f, LevelManager.CurrentLevelDynamicDifficulty),
            setup => (setup.Remote["DynamicDifficultyEnabled"], setup.Save["LevelSuccessStreak"]) = (true, 5_000)),
        ["a level eases after 5,000 attempts"] = new(
            "EaseLevelsAfterXLevel", "", 5_000,
            _ => Assert.Equal(1 / 1.2f, LevelManager.CurrentLevelDynamicDifficulty, 1e-6f),
            setup => (setup.Remote["DynamicDifficultyEnabled"], setup.Save["CurrentLevelAttemptCount"]) = (true, 5_000)),
        ["a frame rate limit of 300 is kept"] = new(
            "GameOptions", "androidFpsLimit", 300, _ => Assert.Equal(300, Quality.TargetFrameRate)),
        ["a tower base of 0 leaves the towers as they are"] = new(
            "TowerExponentialValue", "", 0, TowersKeepTheirHealth, Village),
        ["a tower base of 0.5 leaves the towers as they are"] = new(
            "TowerExponentialValue", "", 0.5, TowersKeepTheirHealth, Village),
        ["a level switch of any index is kept, since nothing reads it"] = new(
            "LevelOptions", "levelConfigs", new JsonArray(new JsonObject { ["index"] = -1, ["isEnabled"] = true }),
            _ => Assert.Equal(-1, RemoteConfigData.I.levelConfig?.levelConfigs[0].index)),
    };

    public static TheoryData<string> MeaningNames => [.. Meanings.Keys];

    private static YearManager Years => YearManager.I;

    [Theory]
    [MemberData(nameof(MeaningNames))]
    public void AValueThatTheRulesGiveAMeaningIsReadAndDoesWhatItMeans(string meaning)
    {
        var (key, path, value, does, given) = Meanings[meaning];
        var setup = RemoteTweak.Setup(key, path, value);
        given?.Invoke(setup);
        using var game = new TestGame(setup);

        does(game);
    }

    [Theory]
    [InlineData(39)]
    [InlineData(500)]
    public void ASteepDamageGrowthStaysFinite(int damageLevel)
    {
        var setup = RemoteTweak.Setup("CharacterStats", "firePowerIncrementalPercentage", 10);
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

        // A rate that ran away would fire without end inside one frame. Past a time that no sound run comes near, the crowd
        // is put away from within a shot, which ends the frame, so that the test fails in seconds instead of never ending.
        var running = Stopwatch.StartNew();
        bool stopped = false;
        Action stop = () =>
        {
            if (!stopped && running.Elapsed > TimeSpan.FromSeconds(5))
            {
                stopped = true;
                Spawner.I.Node.SetActive(false);
            }
        };
        Yearmarch.Game.Run.Sound.SoundManager.onFire += stop;
        game.Run(0.5f);

        var watch = Stopwatch.StartNew();
        int shots = game.ShotsFiredIn(1);
        double frameMs = watch.Elapsed.TotalMilliseconds / 60;
        Yearmarch.Game.Run.Sound.SoundManager.onFire -= stop;

        Assert.False(stopped, "The crowd was still firing after 5 s.");
        Assert.True(shots > 80, $"The crowd fired {shots} shots.");
        Assert.True(frameMs < FrameBudgetMs, $"A frame took {frameMs:0.0} ms.");
    }

    [Theory]
    [InlineData(0, 10_000)]
    [InlineData(1_000, 10_000)]
    public void TheDifficultyStaysFiniteAfterAnyStreak(int hardenAfter, int streak)
    {
        var setup = RemoteTweak.Setup("DynamicDifficultyEnabled", "", true);
        setup.Remote["HardenLevelsAfterXLevel"] = hardenAfter;
        setup.Save["LevelSuccessStreak"] = streak;
        using var game = new TestGame(setup);

        float difficulty = LevelManager.CurrentLevelDynamicDifficulty;
        Assert.True(float.IsFinite(difficulty) && difficulty >= 1.2f, $"The difficulty is {difficulty}.");
    }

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

    /// <summary>What the audio advert's countdown shows as it is offered at the first level of its schedule.</summary>
    private static string AudioAdvertCountdown(TestGame game)
    {
        Store.Save.Set("levelCount", RemoteConfigData.AudioAdInitialLevel);
        game.Restart();
        game.StartRun();
        game.Step();
        return Scene.Require<AudioAdButton>()._audioAdButtonCounterText.Text;
    }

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
