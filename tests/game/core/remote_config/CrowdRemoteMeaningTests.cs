/*
 * Starts a game with one unusual remote value at a time and checks what that value does to the
 * year, the crowd, money, damage, themes, adverts or towers. The Meanings table holds a sentence
 * for each case, with the value, the setup around it and the check; one theory runs them by name.
 * Checks that several cases share are methods that return a function, such as PaysInYears, and the
 * theory calls it once the game has started. The tests after it hold values that would overflow,
 * stall the level or fire without end.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using AdIntegration;
using Game.Scripts.Behaviours.Characters;
using Game.Scripts.Village;
using Managers;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.Offers;
using Yearmarch.Game.EconomyUi.StartScreen;
using Yearmarch.Game.EconomyUi.Upgrades;
using Yearmarch.Game.LevelGeneration.Tiles.Remote;
using Yearmarch.Game.LevelObjects.Blockers;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Flow;
using Yearmarch.Game.Run.Roads;
using Yearmarch.Game.Tests.Run.Crowd;
using Yearmarch.Services.AudioAdverts;
using Age = Yearmarch.Game.Run.Ages.YearManager.Age;
using TileRun = Yearmarch.Game.LevelGeneration.Tiles.LevelGeneration;

namespace Yearmarch.Game.Tests.Core.RemoteConfig;

// The crowd's remote numbers: what the game makes of the values its rules give a meaning to, and how it stays playable
// at the values that would run away.
public sealed class CrowdRemoteMeaningTests
{
    /// <summary>The most that a frame may take at 60 frames a second.</summary>
    private const double FrameBudgetMs = 1000.0 / 60;

    /// <summary>
    /// The sentence is both the test's name and its key. These entries assign through the indexer,
    /// so a repeated sentence would not fail: the later case would silently replace the earlier. An
    /// empty path sends the value as the whole key, otherwise the path names one field of it. A
    /// case that needs more around its value, such as a switch or a saved level, adds it in Given.
    /// </summary>
    private static readonly Dictionary<string, Meaning> Meanings = new()
    {
        ["an audio advert of type 2 raises the year"] = new("AudioAdRewardOptions", "type", 2, PaysInYears(5)),
        ["an audio advert of type -1 raises the year"] = new("AudioAdRewardOptions", "type", -1, PaysInYears(5)),
        ["an audio advert of type 2 for 1,000 raises the year by 1,000"] = new(
            "AudioAdRewardOptions", "", new JsonObject { ["type"] = 2, ["amount"] = 1_000 }, PaysInYears(1_000)),
        ["an audio advert of -1,000 years lowers the year by 1,000"] = new(
            "AudioAdRewardOptions", "", new JsonObject { ["type"] = 1, ["amount"] = -1_000 }, PaysInYears(-1_000)),
        ["an audio advert of 1,000 members adds 1,000"] = new(
            "AudioAdRewardOptions", "", new JsonObject { ["type"] = 0, ["amount"] = 1_000 }, PaysInMembers(1_000),
            setup => setup.Remote["StuckMechanicOptions"] = new JsonObject { ["isStuckMechanicActive"] = false }),
        ["an audio advert of 10,000 members adds the 2,000 that a crowd makes at once"] = new(
            "AudioAdRewardOptions", "", new JsonObject { ["type"] = 0, ["amount"] = 10_000 }, PaysInMembers(2_000),
            setup => setup.Remote["StuckMechanicOptions"] = new JsonObject { ["isStuckMechanicActive"] = false }),
        ["a crowd capped at the largest whole number takes all that an audio advert brings"] = new(
            "StuckMechanicOptions", "maxCharacterCount", int.MaxValue, PaysInMembers(1_000),
            setup =>
            {
                ((JsonObject)setup.Remote["StuckMechanicOptions"]!)["isStuckMechanicActive"] = true;
                // Setup has already put the cap into StuckMechanicOptions, so the switch is added
                // to that object. Assigning a new object here, as the cases without a cap do,
                // would throw away the value under test.
                setup.Remote["AudioAdRewardOptions"] = new JsonObject { ["type"] = 0, ["amount"] = 1_000 };
            }),
        ["a crowd capped at the least whole number takes none of an audio advert's members"] = new(
            "StuckMechanicOptions", "maxCharacterCount", int.MinValue, PaysInMembers(0),
            setup =>
            {
                ((JsonObject)setup.Remote["StuckMechanicOptions"]!)["isStuckMechanicActive"] = true;
                // The room left under this cap cannot be found by plain int subtraction:
                // int.MinValue - 1 wraps to int.MaxValue, which would read as endless room and let
                // all 1,000 in.
                setup.Remote["AudioAdRewardOptions"] = new JsonObject { ["type"] = 0, ["amount"] = 1_000 };
            }),
        ["a crowd capped at 1,000 takes 1,000 of the 2,000 members that an audio advert brings"] = new(
            "StuckMechanicOptions", "maxCharacterCount", 1_000, game =>
            {
                AdManager.I.PlayAudioAd(AdFormat.Rewarded);
                game.Step();
                // The total is compared, not the gain, because the members already there use up
                // part of the cap.
                Assert.Equal(1_000, Spawner.I.GetCount());
            },
            setup =>
            {
                ((JsonObject)setup.Remote["StuckMechanicOptions"]!)["isStuckMechanicActive"] = true;
                // 2,000 is as many as one advert can add, as the case of 10,000 shows, so what
                // holds the crowd at 1,000 here is the cap and not that limit.
                setup.Remote["AudioAdRewardOptions"] = new JsonObject { ["type"] = 0, ["amount"] = 2_000 };
            }),
        ["fewer than no years per year upgrade give 50"] = new(
            "UpgradeConfig", "yearUpgradeAmount", -20, AYearUpgradeAdds(50)),
        ["a year upgrade of 20,000 adds 20,000 years"] = new(
            "UpgradeConfig", "yearUpgradeAmount", 20_000, AYearUpgradeAdds(20_000)),
        ["a year upgrade of the most years there are starts the crowd, and its offer, at the last year there is"] = new(
            "UpgradeConfig", "yearUpgradeAmount", int.MaxValue, OffersTheLastYear, setup => setup.Save["yearUpgradeLevel"] = 2),
        ["a Year price past what money holds is asked for"] = new(
            "UpgradeConfig", "yearUpgradeCosts", new JsonArray(2_000_000_000),
            _ => Assert.Equal((2_000_000_000, false),
                (UpgradeManager.I.PriceOf(UpgradeType.Year), UpgradeManager.I.CanBuy(UpgradeType.Year)))),
        ["a Year price below nothing pays it as the level is bought"] = new(
            "UpgradeConfig", "yearUpgradeCosts", new JsonArray(-100, -100), _ =>
            {
                // Buying subtracts the price, so -100 adds 100. The balance is read first because
                // the check is on the change.
                float before = UIManager.I.score.progressingScore;
                UpgradeManager.I.Buy(UpgradeType.Year);
                Assert.Equal((before + 100, 1), (UIManager.I.score.progressingScore, UpgradeManager.I.LevelOf(UpgradeType.Year)));
            }),
        ["a Year price of the least whole number fills the wallet as the level is bought"] = new(
            "UpgradeConfig", "yearUpgradeCosts", new JsonArray(int.MinValue, int.MinValue), _ =>
            {
                UpgradeManager.I.Buy(UpgradeType.Year);
                // Subtracting int.MinValue adds 2,147,483,648, more than the wallet's limit of a
                // billion. An int could not hold the negated price either, since -int.MinValue
                // wraps back to itself.
                Assert.Equal(1e9f, UIManager.I.score.progressingScore);
            }),
        ["a shot's damage below nothing is read, and grows as any other"] = new(
            "CharacterStats", "baseDamage", -10,
            _ => Assert.Equal(-10 * MathF.Pow(1.01f, 3), Spawner.I.GetPlayerDamage(), 1e-4f),
            setup => (setup.Remote["EnemyConfigs"], setup.Save["damageUpgradeLevel"]) =
                (new JsonObject { ["isEnabled"] = true }, 3)),
        ["a damage growth below -1 changes sign at each level, held at a billion either way"] = new(
            "CharacterStats", "firePowerIncrementalPercentage", -3,
            _ => Assert.Equal(Math.Clamp(10 * MathF.Pow(-2, 39), -1e9f, 1e9f), Spawner.I.GetPlayerDamage()),
            setup => (setup.Remote["EnemyConfigs"], setup.Save["damageUpgradeLevel"]) =
                (new JsonObject { ["isEnabled"] = true }, 39)),
        ["a damage growth below 0 shrinks the damage at each level"] = new(
            "CharacterStats", "firePowerIncrementalPercentage", -0.5,
            _ => Assert.Equal(10 * 0.5f * 0.5f, Spawner.I.GetPlayerDamage()),
            setup => (setup.Remote["EnemyConfigs"], setup.Save["damageUpgradeLevel"]) =
                (new JsonObject { ["isEnabled"] = true }, 2)),
        ["a camera turned 403 degrees looks as one turned 43 does, from where it is sent"] = new(
            "CameraAngleOptions", "cameraRot", new JsonObject { ["x"] = 403, ["y"] = 0, ["z"] = 0 }, CameraLooksAsAt43),
        ["an age range of a part past an int counts that part as 0"] = new(
            "RareCharacterOptions-v2-22", "firstBonusAgeRange", "99999999999-800",
            _ => Assert.Equal((new Vector2(0, 800), Age.FirstBonusAge), (Years.BonusAgeYears[0], Years.GetAge(0))),
            setup => setup.Save["isFirstRareUnlocked"] = true),
        ["fewer than no seconds per rate upgrade give 0.05"] = new(
            "UpgradeConfig", "rateUpgradeAmount", -0.5,
            _ => Assert.Equal(0.05f, UpgradeManager.I.GetRemoteRateUpgradeAmount())),
        ["a rate upgrade of a million seconds speeds the throw by a million a level, and the level plays to its end"] = new(
            "UpgradeConfig", "rateUpgradeAmount", 1e6, PlaysTheFirstLevelToItsEnd(body =>
            {
                var thrower = Assert.IsType<CharacterBody>(body);
                // Two saved levels each add a million to the weapon's own animation speed. The
                // same upgrade shortens the wait between throws, which would fall far below zero
                // and is held at 0.05 seconds.
                float expected = thrower.GetCurrentWeapon()!.animationSpeed + 1e6f * 2;
                Assert.Equal((expected, 0.05f), (thrower._animator.Speed, thrower.GetWaitTime()));
            }),
            setup => setup.Save["rateUpgradeLevel"] = 2),
        ["a body animation a million times as fast throws a million times as fast, and the level plays to its end"] = new(
            "PlayerAnimationSpeedMultiplier", "", 1e6, PlaysTheFirstLevelToItsEnd(body =>
            {
                var thrower = Assert.IsType<CharacterBody>(body);
                // The remote value multiplies the weapon's speed, where the rate upgrade above
                // adds to it: a weapon speed of 1 would give 1,000,000 here and 2,000,001 there.
                Assert.Equal(thrower.GetCurrentWeapon()!.animationSpeed * 1e6f, thrower._animator.Speed);
            })),
        ["a million attacks a second pace the attack a million times as fast, and the level plays to its end"] = new(
            "CharacterStats", "attackPerSecond", 1e6, PlaysTheFirstLevelToItsEnd(body =>
                Assert.Equal(1.0714285f * 1e6f / 1.02f, body._animator.GetFloat("Speed_Shooting"), 1f)),
            setup => setup.Remote["NewCharacterEnabled"] = true),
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
        ["themes change every fifth level from level -2"] = new(
            "EnvironmentOptions-v2-17", "themeChangeStartLevel", -2,
            game => Assert.Equal([3, 8, 13], ThemeChanges(game, 1..14)),
            setup => ((JsonObject)setup.Remote["EnvironmentOptions-v2-17"]!)["themeInterval"] = 5),
        ["themes change at every level from the least first level there is"] = new(
            "EnvironmentOptions-v2-17", "themeChangeStartLevel", int.MinValue,
            game => Assert.Equal([5, 6, 7], ThemeChanges(game, 5..8)),
            setup => ((JsonObject)setup.Remote["EnvironmentOptions-v2-17"]!)["themeInterval"] = -1),
        ["an audio advert from level -2 every fifth level is offered at 3, 8 and 13"] = new(
            "AudioAdInitialLevel", "", -2, game => Assert.Equal([3, 8, 13], AudioAdvertOffers(game, 1..14)),
            setup => setup.Remote["AudioAdFrequencyLevel"] = 5),
        ["an audio advert from the least first level there is is offered where the levels since are a multiple"] = new(
            "AudioAdInitialLevel", "", int.MinValue, game => Assert.Equal([5, 12], AudioAdvertOffers(game, 1..14)),
            setup => setup.Remote["AudioAdFrequencyLevel"] = 7),
        ["an audio advert frequency of -3 offers the advert every third level"] = new(
            "AudioAdFrequencyLevel", "", -3, game => Assert.Equal([13, 16, 19], AudioAdvertOffers(game, 12..20))),
        ["an audio advert from level 20,001 on is offered there"] = new(
            "AudioAdInitialLevel", "", 20_001, game => Assert.Equal([20_001], AudioAdvertOffers(game, 20_000..20_003))),
        ["an audio advert frequency of 5,000 offers the advert 5,000 levels on"] = new(
            "AudioAdFrequencyLevel", "", 5_000, game => Assert.Equal([5_013], AudioAdvertOffers(game, 5_012..5_015))),
        ["a thousand audio adverts a run are still offered after five hundred"] = new(
            "AudioAdSessionCount", "", 1_000, game =>
            {
                // Sets the count directly instead of playing 500 adverts. It is below the limit of
                // 1,000, so the schedule alone should decide.
                SessionManager.watchedAudioAdCount = 500;
                // The end of a range is left out, so levels 25, 26 and 27 are tried. An offer at
                // 26 alone shows that the limit does not block it and that the schedule still
                // holds.
                Assert.Equal([26], AudioAdvertOffers(game, 25..28));
            }),
        ["the most audio adverts a run that there are are still offered after two million"] = new(
            "AudioAdSessionCount", "", int.MaxValue, game =>
            {
                // Well below int.MaxValue, so a limit that had been cut down to some smaller
                // number would refuse the offer and show here.
                SessionManager.watchedAudioAdCount = 2_000_000;
                Assert.Equal([26], AudioAdvertOffers(game, 25..28));
            }),
        ["an audio advert countdown of 59:59 shows its minutes"] = new(
            "AudioAdStartTime", "", 3_599, game => Assert.Equal("59:59", AudioAdvertCountdown(game))),
        ["an audio advert countdown of an hour shows sixty minutes"] = new(
            "AudioAdStartTime", "", 3_600, game => Assert.Equal("60:00", AudioAdvertCountdown(game))),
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
        ["levels harden from the first win on when they harden after -1 wins"] = new(
            "HardenLevelsAfterXLevel", "", -1,
            _ => Assert.Equal(1.2f * 1.25f, LevelManager.CurrentLevelDynamicDifficulty, 1e-6f),
            setup => setup.Remote["DynamicDifficultyEnabled"] = true),
        ["levels harden to the most after a streak, past the least threshold there is"] = new(
            "HardenLevelsAfterXLevel", "", int.MinValue,
            _ => Assert.Equal(1e6f, LevelManager.CurrentLevelDynamicDifficulty),
            setup => (setup.Remote["DynamicDifficultyEnabled"], setup.Save["LevelSuccessStreak"]) = (true, 10_000)),
        ["a level eases at once, and no more than twice, before the least number of attempts there is"] = new(
            "EaseLevelsAfterXLevel", "", int.MinValue, _ => Assert.Equal(0.5f, LevelManager.CurrentLevelDynamicDifficulty),
            setup => setup.Remote["DynamicDifficultyEnabled"] = true),
        ["a level eases after 5,000 attempts"] = new(
            "EaseLevelsAfterXLevel", "", 5_000,
            _ => Assert.Equal(1 / 1.2f, LevelManager.CurrentLevelDynamicDifficulty, 1e-6f),
            setup => (setup.Remote["DynamicDifficultyEnabled"], setup.Save["CurrentLevelAttemptCount"]) = (true, 5_000)),
        ["a frame rate limit of 300 is kept"] = new(
            "GameOptions", "androidFpsLimit", 300, _ => Assert.Equal(300, Quality.TargetFrameRate)),
        ["a frame rate limit below 0 is kept, which paces no frame"] = new(
            "GameOptions", "androidFpsLimit", -1, _ => Assert.Equal(-1, Quality.TargetFrameRate)),
        ["a tower base of 0 leaves the towers as they are"] = new(
            "TowerExponentialValue", "", 0, TowersKeepTheirHealth, Village),
        ["a tower base of 0.5 leaves the towers as they are"] = new(
            "TowerExponentialValue", "", 0.5, TowersKeepTheirHealth, Village),
        ["a level switch of any index is kept, since nothing reads it"] = new(
            "LevelOptions", "levelConfigs", new JsonArray(new JsonObject { ["index"] = -1, ["isEnabled"] = true }),
            _ => Assert.Equal(-1, RemoteConfigData.I.levelConfig?.levelConfigs[0].index)),
        ["a level of tiles of any index is kept, since the key names the level"] = new(
            "Level1Config", "", new JsonObject { ["levelIndex"] = -1 },
            _ => Assert.Equal(-1, LevelGenerationRemoteConfigData.I.GetLevelConfigDataForLevel(1)?.levelIndex)),
    };

    /// <summary>
    /// Only the names are handed to the theory. A Meaning holds delegates, which xUnit cannot
    /// serialize, and it lists cases one by one only when their data can be.
    /// </summary>
    public static TheoryData<string> MeaningNames => [.. Meanings.Keys];

    /// <summary>
    /// Looked up at each use, so that a check reads the manager of the game now running. A copy in
    /// a field could outlive the game it came from.
    /// </summary>
    private static YearManager Years => YearManager.I;

    [Theory]
    [MemberData(nameof(MeaningNames))]
    public void AValueThatTheRulesGiveAMeaningIsReadAndDoesWhatItMeans(string meaning)
    {
        var (key, path, value, does, given) = Meanings[meaning];
        var setup = RemoteTweak.Setup(key, path, value);
        // Runs after Setup, because some cases add to the object that Setup placed, and before the
        // game is built, so that the game starts with all of it.
        given?.Invoke(setup);
        using var game = new TestGame(setup);

        // The check gets a game that has been built but not started; those that need a running
        // crowd press start themselves.
        does(game);
    }

    /// <summary>A gate of a level published remotely, turned by more than a full turn about the vertical.</summary>
    [Fact]
    public void ARemoteTileTurnedPastAFullTurnIsPlacedTurnedOnRound()
    {
        // One gate is enough: the test looks at a single placed object. Its yaw of 403 degrees is
        // a full turn of 360 and 43 more.
        const string Level = """
            { "levelIndex": 1, "levelGenerationConfigs": [ { "tileObjects": [
              { "type": "Gate", "prefabID": "gate", "rotationOffset": [0, 403, 0] } ] } ] }
            """;
        using var game = new TestGame(new GameSetup { Remote = { ["Level1Config"] = Level } });
        var remote = LevelGenerationRemoteConfigData.I;
        // Reads the tile back from what the game parsed. If the level is missing, the empty list
        // makes Assert.Single fail with a message instead of a null reference.
        var sent = Assert.Single(Assert.Single(remote.GetLevelConfigDataForLevel(1)?.levelGenerationConfigs ?? []).tileObjects);
        // The tile is placed by a run built here, apart from the level's own, so that the gate is
        // the node's one child.
        var run = new Node("Run").Add(new TileRun { tileObjects = [remote.GetTileObjectForGate(sent)] });

        run.PlaceObjects();

        // A yaw of 90 degrees turns +z to +x.
        var yaw = 43 * MathF.PI / 180;
        // For 43 degrees that is about (0.682, 0, 0.731). The comparison allows a small distance,
        // since the turn is computed in floats.
        var looks = Assert.Single(run.Node.Children).Forward;
        Assert.True(Vector3.Distance(looks, new Vector3(MathF.Sin(yaw), 0, MathF.Cos(yaw))) < 1e-5f, $"It looks along {looks}.");
    }

    [Theory]
    [InlineData(39)]
    [InlineData(500)]
    public void ASteepDamageGrowthStaysFinite(int damageLevel)
    {
        // A growth of 10 multiplies the damage by 11 at each level. At level 39 a base of 10 would
        // reach about 4e41, past a float but within a double; at level 500 it would pass a double
        // as well. The two rows thus cover both kinds of overflow.
        var setup = RemoteTweak.Setup("CharacterStats", "firePowerIncrementalPercentage", 10);
        setup.Remote["EnemyConfigs"] = new { isEnabled = true };
        setup.Save["damageUpgradeLevel"] = damageLevel;
        using var game = new TestGame(setup);

        float damage = Spawner.I.GetPlayerDamage();
        // IsFinite rejects NaN as well as both infinities, and the lower bound rejects a result
        // that fell back to nothing or to the base damage.
        Assert.True(float.IsFinite(damage) && damage > 1e6f, $"A shot does {damage}.");
    }

    /// <summary>A member's radius is held where it is set, above none, which would let the crowd through the finish.</summary>
    [Theory]
    [InlineData(-5f)]
    [InlineData(-3e38f)]
    public void AMemberRadiusBelowNoneIsHeldAndTheLevelEnds(float radius)
    {
        // Both ends of the range get the same radius, so it cannot depend on the size of the
        // crowd. -3e38 still fits a float, but merely doubling it would give minus infinity.
        var radii = new JsonObject { ["colliderMinRadiusValue"] = radius, ["colliderMaxRadiusValue"] = radius };
        var setup = RemoteTweak.Setup("StuckMechanicOptions", "", radii);
        using var game = new TestGame(setup);
        game.PressStart();

        // If the crowd ran through the finish the level would not end, so the wait is limited to
        // 120 seconds.
        game.RunUntil(() => GameControl.I.isLevelEnded, seconds: 120);
    }

    /// <summary>
    /// A rate growth of -3 multiplies the rate by (-2)^(level - 1): below nothing at the second level, where the members
    /// hold their fire, and four times at the third.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(500, false)]
    public void ARateGrowthBelowMinusOneHoldsFireAtTheLevelsWhereItIsNegative(int rateLevel, bool fires)
    {
        // At level 500 the factor is (-2)^499, about -1.6e150: far past what a float holds, yet
        // its sign must still decide that no shot is fired.
        var setup = Crowds.Of(10, animated: true)
            .WithRemote("CharacterStats", new CharacterStats { fireRateIncrementalPercentage = -3 })
            .WithSaved("rateUpgradeLevel", rateLevel);
        using var game = setup.Running();
        // Lets the crowd get going before its shots are counted, so that a silent second means
        // held fire and not a slow start.
        game.Run(0.5f);

        Assert.Equal(fires, game.ShotsFiredIn(1) > 0);
    }

    /// <summary>The designer's last rate level; the growth would fire some ten billion shots a second for each member.</summary>
    [Fact]
    public void ASteepFireRateGrowthKeepsAFullCrowdWithinTheFrameBudget()
    {
        // The growth counts from the second level, so level 11 multiplies the rate by 11^10, about
        // 26 billion. With 80 members, even a small part of that would swamp a frame.
        var setup = Crowds.Of(80, animated: true)
            .WithRemote("CharacterStats", new CharacterStats { fireRateIncrementalPercentage = 10 })
            .WithSaved("rateUpgradeLevel", 11);
        using var game = setup.Running();

        // A rate that ran away would fire without end inside one frame. Past a time that no sound run comes near, the crowd
        // is put away from within a shot, which ends the frame, so that the test fails in seconds instead of never ending.
        var running = Stopwatch.StartNew();
        // Set once, so that the crowd is put away a single time, and read after the run to tell a
        // stopped crowd from a sound one.
        bool stopped = false;
        // Kept in a variable because the same delegate has to be taken off again below.
        Action stop = () =>
        {
            if (!stopped && running.Elapsed > TimeSpan.FromSeconds(5))
            {
                stopped = true;
                Spawner.I.Node.SetActive(false);
            }
        };
        // The hook is a static member of SoundManager and is called as shots are fired, so it gets
        // control even inside a frame that would not end.
        Yearmarch.Game.Run.Sound.SoundManager.onFire += stop;
        // The first half second is run unmeasured, so that the cost of starting up does not count
        // against the frame budget.
        game.Run(0.5f);

        var watch = Stopwatch.StartNew();
        int shots = game.ShotsFiredIn(1);
        // A second of 60 frames, so this is the average time of a frame; a single slow one may
        // pass unseen. The budget is about 16.7 ms.
        double frameMs = watch.Elapsed.TotalMilliseconds / 60;
        // Taken off before the assertions, because a failing one throws and would leave the
        // delegate hooked up for the tests that follow.
        Yearmarch.Game.Run.Sound.SoundManager.onFire -= stop;

        // Checked first: once the crowd has been put away, the number of shots and the frame time
        // say nothing.
        Assert.False(stopped, "The crowd was still firing after 5 s.");
        // More than one shot a second for each of the 80 members, so a rate held so low that the
        // crowd hardly fires does not pass for a fast one.
        Assert.True(shots > 80, $"The crowd fired {shots} shots.");
        Assert.True(frameMs < FrameBudgetMs, $"A frame took {frameMs:0.0} ms.");
    }

    [Theory]
    [InlineData(0, 10_000)]
    [InlineData(1_000, 10_000)]
    public void TheDifficultyStaysFiniteAfterAnyStreak(int hardenAfter, int streak)
    {
        // The table's cases give 1.2 at the threshold and 1.2 * 1.25 one win past it. Growing on
        // like that, 10,000 or 9,000 wins past it would come to 1.25^10000 or 1.25^9000, numbers
        // of more than 800 digits that not even a double holds.
        var setup = RemoteTweak.Setup("DynamicDifficultyEnabled", "", true);
        setup.Remote["HardenLevelsAfterXLevel"] = hardenAfter;
        setup.Save["LevelSuccessStreak"] = streak;
        using var game = new TestGame(setup);

        float difficulty = LevelManager.CurrentLevelDynamicDifficulty;
        // 1.2 is the difficulty at the threshold itself, so a longer streak may not fall below it.
        Assert.True(float.IsFinite(difficulty) && difficulty >= 1.2f, $"The difficulty is {difficulty}.");
    }

    /// <summary>
    /// The first level from its start: once the crowd runs, its first member's animation is paced as the rules say, and the
    /// level ends.
    /// </summary>
    private static Action<TestGame> PlaysTheFirstLevelToItsEnd(Action<FriendlyCharacter> paced) => game =>
    {
        game.PressStart();
        // The first member's body is looked up after a second of running and before the level is
        // played on, since the crowd may change on the way.
        game.Run(1);
        paced(BodyManager.I.bodies[0]);
        // Extreme speeds must not stall the run either, so the level has to end within the 120
        // seconds given.
        game.RunUntil(() => GameControl.I.isLevelEnded, seconds: 120);
    };

    private static Action<TestGame> PaysInYears(int years) => game =>
    {
        // Both are read before the advert, because the check is on the change. The members must
        // stay as they were, which tells a reward in years from one in members: type 0 pays in
        // members, while 1, and also 2 and -1, pay in years.
        var (year, members) = (Years.year, Spawner.I.GetCount());

        AdManager.I.PlayAudioAd(AdFormat.Rewarded);
        // The reward is looked for after one step, not straight after the call.
        game.Step();

        Assert.Equal((year + years, members), (Years.year, Spawner.I.GetCount()));
    };

    private static Action<TestGame> PaysInMembers(int added) => game =>
    {
        // The counterpart of PaysInYears: here the year must stand still. The number given is what
        // arrives and not what was sent, so the case that sends 10,000 expects 2,000.
        var (year, members) = (Years.year, Spawner.I.GetCount());

        AdManager.I.PlayAudioAd(AdFormat.Rewarded);
        game.Step();

        Assert.Equal((year, members + added), (Years.year, Spawner.I.GetCount()));
    };

    private static Action<TestGame> AYearUpgradeAdds(int years) => _ =>
    {
        int year = Years.year;
        // Apply gives the upgrade without asking for its price, so these cases do not depend on
        // the money held.
        UpgradeManager.I.Apply(UpgradeType.Year);
        Assert.Equal(year + years, Years.year);
    };

    /// <summary>Two upgrades of the most years there are, and an offer of three, each stop at the last year there is.</summary>
    private static void OffersTheLastYear(TestGame game)
    {
        // The case saves two upgrades of int.MaxValue years each. In plain int arithmetic two of
        // them wrap to -2, and three to 2,147,483,645, which is close enough to the last year that
        // only an exact comparison tells a wrapped sum from a held one.
        var preview = Assert.IsType<OfferUI>(UIManager.I.levelOfferUIScript).levelEndPreview;
        preview.Show(UpgradeManager.I.levelStartYear, OfferUI.yearUpgradeAmount);

        Assert.Equal((int.MaxValue, int.MaxValue), (UpgradeManager.I.levelStartYear, OfferUI.yearUpgradeAmount));
        // The text is checked too, since the preview adds the offer to the start year once more
        // and could wrap there, although both of its parts are held.
        Assert.Equal($"{int.MaxValue}", preview.nextYear.Text);
    }

    /// <summary>The camera looks down the road at 43 degrees, from where the shipped record puts it.</summary>
    private static void CameraLooksAsAt43(TestGame game)
    {
        var camera = Scene.Require<RoadFollow>().followCam;
        var pitch = 43 * MathF.PI / 180;

        // The position is compared exactly: turning the camera past a full turn must not move it.
        Assert.Equal(new Vector3(0, 12.5f, -16), camera.LocalPosition);
        // Compares directions and not quaternions: half of 403 degrees is 180 past half of 43, so
        // the two quaternions have opposite signs although they turn the camera the same way. The
        // direction is about (0, -0.682, 0.731).
        var looks = Vector3.Transform(Vector3.UnitZ, camera.LocalRotation);
        var down = new Vector3(0, -MathF.Sin(pitch), MathF.Cos(pitch));
        Assert.True(Vector3.Distance(looks, down) < 1e-5f, $"It looks along {looks}.");
    }

    /// <summary>Five constructions, each built, which would raise a base of 2 to the fifth power.</summary>
    private static void Village(GameSetup setup)
    {
        // Raised to the fifth power, a base of 0 would leave the towers no health and 0.5 would
        // leave 1.25 of their 40, so with five constructions a base that is not ignored shows
        // clearly.
        setup.Settings["ConstructionDataStates"] = """[{"id":"1","level":2},{"id":"2","level":3},{"id":"3","level":2},""" +
            """{"id":"4","level":2},{"id":"5","level":2}]""";
        setup.Remote["LevelEndTowerValues"] = "40";
    }

    private static void TowersKeepTheirHealth(TestGame game)
    {
        // A multiplier of 1 is what leaves the 40 sent for each tower unchanged, so the cause is
        // checked before its effect on the towers.
        Assert.Equal(1, Scene.Require<VillageManager>().GetTowerHealthMultiplier());
        Assert.All(Scene.FindAll<AllyPlatform>(), tower => Assert.Equal(40, tower.health));
    }

    /// <summary>The levels of the range at whose start the theme moves on.</summary>
    private static List<int> ThemeChanges(TestGame game, Range levels) => AtEachLevel(game, levels, () =>
        Store.Save.Get("themeIndex", 0) != 0, () => Store.Save.Set("themeIndex", 0));

    /// <summary>The levels of the range at whose start the audio advert is offered.</summary>
    private static List<int> AudioAdvertOffers(TestGame game, Range levels) => AtEachLevel(game, levels, () =>
    {
        // The offer is looked for after the run has started and taken a step. The schedule counts
        // from its first level, also where that count passes an int: from int.MinValue, level 5 is
        // 2,147,483,653 levels on, which is 7 times 306,783,379, so every seventh level falls on 5
        // and 12. A count wrapped to an int is no multiple of 7 there.
        game.StartRun();
        game.Step();
        return game.IsShown("Audio advert");
    });

    /// <summary>What the audio advert's countdown shows as it is offered at the first level of its schedule.</summary>
    private static string AudioAdvertCountdown(TestGame game)
    {
        // The first level of the schedule is zero levels on, a multiple of any frequency, so the
        // advert is offered there whatever the other settings are. It is saved before the restart,
        // which reads the level from the save.
        Store.Save.Set("levelCount", RemoteConfigData.AudioAdInitialLevel);
        game.Restart();
        game.StartRun();
        game.Step();
        return Scene.Require<AudioAdButton>()._audioAdButtonCounterText.Text;
    }

    private static List<int> AtEachLevel(TestGame game, Range levels, Func<bool> holds, Action? before = null)
    {
        // Levels are tried in rising order and the end of the range is left out, so 5..8 tries 5,
        // 6 and 7 and an empty range gives an empty list. Only the ends' values are read: a bound
        // written with ^ would be taken as a plain number.
        List<int> held = [];
        for (int level = levels.Start.Value; level < levels.End.Value; level++)
        {
            // Runs before each restart. Theme cases set the saved index back to 0 here, so that an
            // index other than 0 afterwards was set at this level and not left over from an
            // earlier one.
            before?.Invoke();
            Store.Save.Set("levelCount", level);
            // One game goes through the whole range, so whatever else it saves is carried from
            // level to level.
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
