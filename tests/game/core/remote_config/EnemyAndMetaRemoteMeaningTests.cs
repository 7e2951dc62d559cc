/*
 * Runs the game with one or more remote config values set to unusual numbers (negative, huge, or
 * past what an int or a float holds) and asserts what the game then does. Most cases live in the
 * `Meanings` table, which pairs a setup factory with a check; one theory walks the table, while
 * two others sweep enemy health growth and building prices. Every test follows the same order:
 * build the setup with its remote values and saved progress, start a `TestGame` from it, then act
 * and read the result through the game's singletons. The helpers at the end build setups, or carry
 * out an action such as buying, shooting or winning and return or assert its outcome.
 */
using System.Text.Json.Nodes;
using AdIntegration;
using Managers;
using MetaProgression.AdIntegration;
using Save;
using Tessmark.CollectableMultiplierBar;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.Upgrades;
using Yearmarch.Game.LevelObjects.Blockers;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.LevelObjects.LevelEnd;
using Yearmarch.Game.Meta.Buildings;
using Yearmarch.Game.Meta.Config;
using Yearmarch.Game.Run.Flow;
using Yearmarch.Game.Tests.LevelObjects.LevelEnd;
using Yearmarch.Game.Tests.Run.Crowd;
using Yearmarch.Services.Mediation;
using static Yearmarch.Harness.Islander;

namespace Yearmarch.Game.Tests.Core.RemoteConfig;

// Remote numbers of the enemies, the level's end, its adverts and the islands, at values that mean something and beyond.
public sealed class EnemyAndMetaRemoteMeaningTests
{
    /// <summary>As much health as any kind may start with.</summary>
    private const float MostHealth = 1_000_000;

    /// <summary>
    /// 16,777,216 is the last point up to which a float holds every whole number; from there the
    /// next float is 16,777,218. It serves both as the richest purse given to a test and as the
    /// upper bound when the gold left after a purchase is worked out.
    /// </summary>
    private const int FullPurse = 1 << 24;

    /// <summary>What a remote file asks for, and how the game shows that it did as asked.</summary>
    private static readonly Dictionary<string, (Func<GameSetup> Setup, Action<TestGame> Check)> Meanings = new()
    {
        ["a building bought at 150 % starts full"] = (
            () => RemoteTweak.Setup(
                "MetaProgressionScenarios", "scenarioOptions", Scenarios(0, 150, 100), Veteran(gold: 5_000)),
            ABoughtBuildingIsFull),
        ["a second island below nothing is its price"] = (
            () => RemoteTweak.Setup("meta_island_2_unlock_cost", "", -50, Veteran()),
            _ => Assert.Equal(-50, Islands.SecondIslandPrice)),
        ["a scenario outside the list puts none in force"] = (
            () => RemoteTweak.Setup("MetaProgressionScenarios", "scenario", -1),
            _ => Assert.Null(MetaRemoteConfigData.I.GetActiveRemoteMetaScenario())),
        ["a building bought at -50 % starts with no soldiers"] = (
            () => RemoteTweak.Setup(
                "MetaProgressionScenarios", "scenarioOptions", Scenarios(0, -50, 100), Veteran(gold: 5_000)),
            ABoughtBuildingHasNoSoldiers),
        ["a boss interval of -3 brings a boss every third level"] = (
            () => RemoteTweak.Setup("BossLevelOptions", "bossLevelInterval", -3).WithSaved("levelCount", 13),
            _ => Assert.Equal("BOSS LEVEL", UIManager.I.score.levelText.Text)),
        ["a first boss level before level 1 counts the interval from it"] = (
            () => RemoteTweak.Setup("BossLevelOptions", "firstBossLevel", -2).WithSaved("levelCount", 8),
            _ => Assert.Equal("BOSS LEVEL", UIManager.I.score.levelText.Text)),
        ["a first boss level at the least an int holds counts the interval from it"] = (
            () => Bosses(int.MinValue, interval: 3).WithSaved("levelCount", FirstLevelDue(from: int.MinValue, every: 3)),
            _ => Assert.Equal("BOSS LEVEL", UIManager.I.score.levelText.Text)),
        ["a boss's gold tripled past a whole number is held at the most it holds"] = (
            () => RemoteTweak.Setup("BossLevelOptions", "bossCoinsByLevel", new JsonArray(1_000_000_000))
                .WithSaved("levelCount", 10),
            _ => Assert.Equal(
                $"+{Math.Min(3L * 1_000_000_000, int.MaxValue)}", Scene.Require<BossLevelUIManager>().rewardedButtonText.Text)),
        ["a boss may pay two million gold"] = (
            () => RemoteTweak.Setup("BossLevelOptions", "bossCoinsByLevel", new JsonArray(2_000_000))
                .WithSaved("levelCount", 10),
            _ => Assert.Equal("+2000000", UIManager.I.score.youEarnedTmp.Text)),
        ["the first boss may come at level 20000"] = (
            () => RemoteTweak.Setup("BossLevelOptions", "firstBossLevel", 20_000).WithSaved("levelCount", 20_000),
            _ => Assert.Equal("BOSS LEVEL", UIManager.I.score.levelText.Text)),
        ["a grid of no columns or no rows spawns none"] = (
            () => RemoteTweak.Setup(
                "LevelEndEnemies-v2-17",
                "levelEndEnemyMatrix",
                JsonNode.Parse("""[{ "basic": "-2/3", "boss": "1/1", "rare": "2/-1" }]"""),
                new GameSetup().WithRemote("TowerLevelEndEnabled", false)),
            _ => Assert.Single(LevelEndEnemyManager.I.enemies)),
        ["a side past what an int holds counts as 0"] = (
            () => RemoteTweak.Setup(
                "LevelEndEnemies-v2-17",
                "levelEndEnemyMatrix",
                JsonNode.Parse("""[{ "basic": "99999999999/3", "boss": "1/1", "rare": "2/-99999999999" }]"""),
                new GameSetup().WithRemote("TowerLevelEndEnabled", false)),
            _ => Assert.Single(LevelEndEnemyManager.I.enemies)),
        ["a kind may weaken by half a level"] = (
            () => Configs(40, -0.5f).WithSaved("levelCount", 3),
            game => Assert.Equal(10, Spawn(game).hitPoints, 0.01f)),
        ["a kind at -1 falls to the first shot"] = (
            () => Configs(40, -1).WithSaved("levelCount", 2),
            game => Assert.True(Shot(Spawn(game)).IsDying)),
        ["a growth of -3 turns the health's sign at every level"] = (
            () => Configs(10, -3).WithSaved("levelCount", 3),
            game => Assert.Equal(10 * (1 - 3) * (1 - 3), Spawn(game).hitPoints)),
        ["a growth past what a real holds, then -1, still leaves a kind that falls to the first shot"] = (
            () => Configs(40, [-float.MaxValue, -1]).WithSaved("levelCount", 3),
            game => Assert.True(Shot(Spawn(game)).IsDying)),
        ["a kind may start at three million health"] = (
            () => Configs(3_000_000, 0.5f).WithSaved("levelCount", 4),
            game => Assert.Equal(3_000_000, Spawn(game).hitPoints)),
        ["the older rule may give a kind a billion health"] = (
            () => RemoteTweak.Setup("EnemyOptions", "bigEnemyBaseHealth", 5_000_000)
                .WithRemote("EnemyHealthMultiplier", 200),
            game => Assert.Equal(5_000_000f * 200, Spawn(game).hitPoints)),
        ["health past what a real holds is held at the most it holds"] = (
            () => RemoteTweak.Setup("EnemyOptions", "bigEnemyBaseHealth", float.MaxValue)
                .WithRemote("EnemyHealthMultiplier", 2),
            game => Assert.Equal(float.MaxValue, Spawn(game).hitPoints)),
        ["towers may stand two million strong, 500 times over"] = (
            () => LevelEnds.Towers().WithRemote("LevelEndTowerValues", "2000000").WithRemote("TowerHealthMultiplier", 500),
            _ => Assert.All(Scene.FindAll<AllyPlatform>(), tower => Assert.Equal(2_000_000 * 500, tower.health))),
        ["a level end may raise a thousand rows of three towers"] = (
            () => LevelEnds.Towers().WithRemote("TowerLevelEndTowerCount", 1_000),
            _ => Assert.Equal(3 * 1_000, Scene.FindAll<AllyPlatform>().Count)),
        ["a tower count below 0 raises none"] = (
            () => LevelEnds.Towers().WithRemote("TowerLevelEndTowerCount", -5),
            _ => Assert.Empty(Scene.FindAll<AllyPlatform>())),
        ["a most hit of -5 heals a tower by 5 a hit"] = (
            () => LevelEnds.Towers().WithRemote("TowerLevelEndMaxHitDamage", -5).WithRemote("LevelEndTowerValues", "2"),
            _ => Assert.Equal(2 + 5, HitTower().health)),
        ["a most hit at the least an int holds heals a tower up to the most it holds"] = (
            () => LevelEnds.Towers().WithRemote("TowerLevelEndMaxHitDamage", int.MinValue),
            _ => Assert.Equal(
                (int.MaxValue, true), HitTower() is var tower ? (tower.health, tower.platform.IsActiveSelf) : default)),
        ["a kill may pay 50000 and its income 20000"] = (
            () => Configs(1, 0, money: 50_000).WithRemote("EnemyMoneyDrop", """{ "bigIncomeUpgradeAmounts": [20000] }"""),
            game => Assert.Equal(50_000 + 20_000, MoneyOfAKill(game))),
        ["a kill may take 300 from the wallet"] = (
            () => Configs(1, 0, money: -300).WithRemote("EnemyMoneyDrop", """{ "bigIncomeUpgradeAmounts": [0] }""")
                .WithSaved("Money", 1_000),
            game => Assert.Equal(-300, MoneyOfAKill(game))),
        ["a kill may pay the most a whole number holds, and the wallet keeps what it holds"] = (
            () => Configs(1, 0, money: int.MaxValue).WithSaved("Money", 1_000),
            game => Assert.Equal(1e9f, MoneyOfAKill(game) + 1_000)),
        ["an unread extra health keeps the base health beside it"] = (
            () => RemoteTweak.Setup("EnemyOptions", "bigExtraHealthPerLevel", new JsonArray(-5)),
            game => Assert.Equal(130, Spawn(game).hitPoints)),
        ["an unread extra income keeps the income beside it"] = (
            () => new GameSetup().WithRemote(
                "EnemyMoneyDrop", """{ "basicExtraIncomePerLevel": [-5], "basicIncomeUpgradeAmounts": [7] }"""),
            _ => Assert.Equal(7, UpgradeManager.I.GetIncomeBonus(EnemyType.Basic))),
        ["the map may wait for level 20000"] = (
            () => RemoteTweak.Setup("MetaProgressionOptions-v2", "metaStartLevel", 20_000).WithSaved("levelCount", 4),
            game => Assert.Contains("Need Level 20000", game.Texts())),
        ["interstitials may wait for a level that no player reaches"] = (
            () => RemoteTweak.Setup("InterstitialMinStartingLevel", 999_999_999).WithSaved("levelCount", 7),
            game => Assert.True(!AdManager.I.ShowInterstitialIfCan() && game.Log.Contains("Level 7 < 999999999"))),
        ["interstitials may wait for the last level that an int holds"] = (
            () => RemoteTweak.Setup("InterstitialMinStartingLevel", int.MaxValue).WithSaved("levelCount", 7),
            game => Assert.True(!AdManager.I.ShowInterstitialIfCan() && game.Log.Contains("Level 7 < 2147483647"))),
        ["an interstitial countdown below 0 is over at once"] = (
            () => RemoteTweak.Setup("InterstitialTimerCountDown", -5).WithSaved("levelCount", 7),
            _ => Assert.True(AdManager.I.ShowInterstitialIfCan())),
        ["interstitials may be two hours apart"] = (
            () => RemoteTweak.Setup("InterstitialTimerCountDown", 7_200).WithSaved("levelCount", 7),
            AnInterstitialIsRefusedForItsInterval),
        ["the interstitial may come 75 s after a win"] = (
            () => RemoteTweak.Setup("InterstitialTimerCountDown", 0).WithSaved("levelCount", 7).WithRemote(
                "InterstitialOptions", """{ "interPlacement": "OnLevelEnd", "interWinWaitTime": 75 }"""),
            TheInterstitialComesLongAfterTheWin),
        ["the interstitial may come at the win itself"] = (
            () => RemoteTweak.Setup("InterstitialTimerCountDown", 0).WithSaved("levelCount", 7).WithRemote(
                "InterstitialOptions", """{ "interPlacement": "OnLevelEnd", "interWinWaitTime": -5 }"""),
            TheInterstitialComesAtTheWin),
        ["a slot of the reward bar may multiply by 500"] = (
            () => RemoteTweak.Setup("MultiplierBarOptions", "multiplierBarValues", new JsonArray(500, 2)),
            _ => Assert.Equal(500, new CursorData { multiplierIndex = 0, multiplier = 3, maxDistance = 1 }.GetMultiplierValue())),
        ["the island interstitials may be two hours apart"] = (
            () => RemoteTweak.Setup("MetaAdConfig-v2", "metaInterstitialTimerCountdown", 7_200),
            game => TheMapShowsNoInterstitialAfter(game, 300, onSoldiersSent: false)),
        ["the island interstitials on sending soldiers may be two hours apart"] = (
            () => RemoteTweak.Setup("MetaAdConfig-v2", "metaInterstitialOnSoldierSentTimerCountdown", 7_200),
            game => TheMapShowsNoInterstitialAfter(game, 200, onSoldiersSent: true)),
    };

    /// <summary>
    /// Looked up at each use instead of being stored, because every test case starts its own
    /// `TestGame`. The type is written with its namespace in front since both are called
    /// `MetaProgression`.
    /// </summary>
    private static MetaProgression.MetaProgression Islands => Islander.Meta;

    /// <summary>
    /// Only the keys go to the test runner, so each case is named by its sentence and its delegates
    /// stay in the table. A new entry in `Meanings` becomes a test without further wiring. The
    /// entries are set through the indexer, so a repeated sentence would silently replace the
    /// earlier entry and drop its test instead of failing.
    /// </summary>
    public static TheoryData<string> MeaningfulValues => [.. Meanings.Keys];

    [Theory]
    [MemberData(nameof(MeaningfulValues))]
    public void AValueWithAMeaningIsReadAndDoesWhatItMeans(string meaning)
    {
        // The table holds a factory and not a finished setup, so a setup is made only when its own
        // case runs and no case can change the one another case uses.
        var (setup, check) = Meanings[meaning];
        // The setup must be complete here, remote values and saved level included, since the game
        // is started from it. Checks only look at or play the running game.
        using var game = new TestGame(setup());

        // Runs inside the lifetime of `game`: the checks reach singletons and scene objects that
        // belong to the running game, which is disposed on leaving the method even when an
        // assertion throws.
        check(game);
    }

    /// <summary>
    /// Growth compounds once per level after the first. Unlimited, 400 health at growth 100 would
    /// be 400 × 101^16, about 4.7e34, at level 17: still a finite float, but so large that taking 1
    /// away leaves it unchanged. At level 100,000 both growths would pass the float range
    /// altogether, even the 2 % one. The cases therefore cover lost precision as well as overflow.
    /// </summary>
    [Theory]
    [InlineData(100, 17)]
    [InlineData(100, 100_000)]
    [InlineData(0.02f, 100_000)]
    public void HealthThatGrowsEveryLevelStaysFiniteAndEveryShotTakesSomeAway(float growth, int level)
    {
        using var game = new TestGame(Configs(400, growth).WithSaved("levelCount", level));
        var enemy = Spawn(game);
        // Copied before the shot, because `Shot` hands back the same enemy and its `hitPoints`
        // will have changed by the time the two are compared.
        float health = enemy.hitPoints;

        // The lower bound is the base health, as positive growth may not reduce it. The upper
        // bound limits growth only: a base of 3,000,000 is expected elsewhere in this class to
        // stay at 3,000,000. It also lies below 2^24, where a float can still lose a single point.
        Assert.InRange(health, 400, MostHealth);
        Assert.InRange(Shot(enemy).hitPoints, 0, health - 1);
    }

    /// <summary>
    /// A price is any whole number: one dearer than the purse is read, and only never bought; one below nothing pays, up to
    /// the fullest purse. A price is a real, so the next one past a full purse is 2 dearer.
    /// </summary>
    [Theory]
    [InlineData(FullPurse, FullPurse)]
    [InlineData(FullPurse + 2, FullPurse)]
    [InlineData(int.MaxValue, FullPurse)]
    [InlineData(-100, 1_000)]
    [InlineData(int.MinValue, 1_000)]
    public void AnyPriceThatAListSetsIsReadAndAPurseBuysWhatItCovers(int price, int purse)
    {
        var setup = Veteran(purse);
        // The tested price comes first of six, and it is the first island's main building that is
        // later expected to carry it. The other five cost 1. The text has to be in place before
        // the game is built from the setup.
        setup.Remote["meta_island_1_building_costs"] = $"{price},1,1,1,1,1";
        using var game = new TestGame(setup);
        var keep = Islands.GetFirstIslandMainBuilding();
        game.OpenMap();
        // Compared as whole numbers, so a price equal to the purse counts as covered and
        // 16,777,218 against 16,777,216 does not. This one flag then decides what is expected of
        // the button, the building and the gold.
        bool isCovered = price <= purse;
        Assert.Equal(isCovered, game.CanPress("Island screen/Build"));
        if (isCovered)
            game.BuyBuildings(1);

        // Checked for unaffordable prices too, which tells a price that was read and is too dear
        // from one that was refused and replaced by a default.
        Assert.Equal(price, keep.cost);
        Assert.Equal(isCovered, keep.BuildingState == BuildingState.Purchased);
        // The subtraction is done in double because 1,000 − int.MinValue is 2,147,484,648, more
        // than an int holds; the clamp then expects 16,777,216. A price of -100 with 1,000 gold
        // leaves 1,100, and a price equal to the purse leaves 0. When the price isn't covered, the
        // purse must be untouched.
        Assert.Equal(isCovered ? Math.Clamp(purse - (double)price, 0, FullPurse) : purse, UIManager.I.score.gold);
    }

    private static void ABoughtBuildingIsFull(TestGame game)
    {
        var bought = BoughtBuilding(game);

        // Asserted first so that the fullness check means something: a building with no capacity
        // could count as full without holding a soldier.
        Assert.InRange(bought.armyProduction.productionCapacity, 1, int.MaxValue);
        Assert.True(bought.armyProduction.IsFull());
    }

    /// <summary>Nor does a share so far below 0 that, times the capacity, it would wrap round to a soldier or more.</summary>
    private static void ABoughtBuildingHasNoSoldiers(TestGame game)
    {
        var army = BoughtBuilding(game).armyProduction;
        Assert.Empty(army.soldiers);

        int capacity = army.productionCapacity;
        // At least 2 is needed for the cast below: (2^32 − 100) / 2 is 2,147,483,598 and just fits
        // an int, whereas dividing by 1 would not.
        Assert.InRange(capacity, 2, int.MaxValue);
        // Picks a negative percentage whose product with the capacity wraps, in 32 bits, to 100 or
        // slightly more. With a capacity of 10 the percentage is -429,496,719, the product
        // -4,294,967,190, and the wrapped value 106, which as a percentage product would make one
        // soldier. The army must still be empty afterwards.
        army.SpawnArmyOnBuild((int)-(((1L << 32) - 100) / capacity));
        Assert.Empty(army.soldiers);
    }

    /// <summary>The building bought after the first island's main one.</summary>
    private static PlayerBuilding BoughtBuilding(TestGame game)
    {
        game.OpenMap();
        // The first purchase is the main building, so two are needed to get another one. The setup
        // must bring enough gold for both.
        game.BuyBuildings(2);
        // `Single` makes this a check as well: it throws if the second purchase failed or if more
        // than one other building is already purchased.
        return Islands.GetAllBuildingsForAllIslands().Single(building =>
            building.BuildingState == BuildingState.Purchased && building != Islands.GetFirstIslandMainBuilding());
    }

    /// <summary>The first level from 1 on at which a boss interval that counts from the first level comes round.</summary>
    private static int FirstLevelDue(int from, int every) =>
        Enumerable.Range(1, every).First(level => (level - (long)from) % every == 0);

    /// <summary>
    /// Sets both boss fields at once, for cases where the interval must be known to work out the
    /// level. With a first level of int.MinValue and an interval of 3, level 1 is 2,147,483,649
    /// levels on, which divides by 3, so `FirstLevelDue` gives 1. It counts in long because that
    /// distance doesn't fit an int.
    /// </summary>
    private static GameSetup Bosses(int firstLevel, int interval)
    {
        // The record is changed in memory and then written out as a single JSON text, so both
        // fields arrive under the one remote key.
        var record = RemoteTweak.Record("BossLevelOptions", "firstBossLevel", firstLevel);
        record["bossLevelInterval"] = interval;
        return new GameSetup().WithRemote("BossLevelOptions", record.ToJsonString());
    }

    /// <summary>The first tower of the level end, after the crowd has hit it once.</summary>
    private static AllyPlatform HitTower()
    {
        var tower = Scene.FindAll<AllyPlatform>().First();
        // A negative most hit turns damage into healing: a tower of 2 with a most hit of -5 is
        // expected at 7. With int.MinValue the sum would pass the int range, and the case expects
        // int.MaxValue with the platform still active.
        tower.Hit();
        return tower;
    }

    /// <summary>What the wallet gains when a big enemy falls to a shot.</summary>
    private static float MoneyOfAKill(TestGame game)
    {
        var enemy = Spawn(game);
        // Read after the spawn and right before the shot, so the difference covers the kill alone.
        // It is what the wallet really gained, which can be less than the kill's pay: with 1,000
        // saved and a pay of int.MaxValue, the total is expected to stop at 1e9.
        float before = UIManager.I.score.progressingScore;
        // Without this, an enemy that survived the shot would look like a kill that paid nothing.
        // Callers give the enemy 1 health so that one shot is enough.
        Assert.True(Shot(enemy).IsDying);
        return UIManager.I.score.progressingScore - before;
    }

    private static void AnInterstitialIsRefusedForItsInterval(TestGame game)
    {
        // Lets 12 seconds pass first, far less than the 7,200 asked for, so the refusal below can
        // be put down to the interval.
        game.Run(12);

        Assert.False(AdManager.I.ShowInterstitialIfCan());
        // The event is sent by the refused attempt above, so the order matters. Reading the
        // interval from it shows that the remote 7,200 was the reason, and `Single` that the
        // refusal was reported once.
        Assert.Equal("7200", Assert.Single(game.Sent("ad_not_shown"))["interstitial_interval"]);
    }

    private static void TheInterstitialComesLongAfterTheWin(TestGame game)
    {
        GameControl.I.Win();
        // Stops 5 seconds short of the 75 asked for; the second run ends at 77. The advert must
        // therefore appear between 70 and 77 seconds after the win, which rules out both an
        // ignored and a shortened wait.
        game.Run(70);
        Assert.Null(game.Advert);

        game.Run(7);
        Assert.Equal(AdvertKind.Interstitial, game.Advert?.Kind);
    }

    /// <summary>As the win screen comes, sooner than the shipped wait of a second after it would allow.</summary>
    private static void TheInterstitialComesAtTheWin(TestGame game)
    {
        GameControl.I.Win();
        // Half a second past the win screen's own delay is enough for the screen to come, yet too
        // short for a further one-second wait. An advert by now means that the -5 was taken as no
        // wait at all.
        game.Run(GameControl.I.winUIDelay + 0.5f);

        Assert.Equal(AdvertKind.Interstitial, game.Advert?.Kind);
    }

    /// <summary>The shipped timers would each have shown one by then: 240 s on the map, 180 s on sending soldiers.</summary>
    private static void TheMapShowsNoInterstitialAfter(TestGame game, float seconds, bool onSoldiersSent)
    {
        // Touches the manager before any time passes, so that whatever its first access sets up is
        // there for the whole run and not only from the later call on.
        _ = MetaAdManager.I;
        Islands.state = MetaProgression.MetaState.MapVisible;
        game.Run(seconds);
        if (onSoldiersSent)
            MetaAdManager.I.ShowInterOnSoldierSent();

        // Counts interstitials through the save instead of looking for an open advert, so one that
        // had been shown and closed during the run would be caught too.
        Assert.Equal(0, SaveManager.I.watchedInterCount);
    }

    /// <summary>
    /// Each percentage becomes one scenario option, in the order given. The position matters, since
    /// the scenario in force is chosen from this list: callers put the value under test second.
    /// </summary>
    private static JsonArray Scenarios(params int[] percentages) =>
        [.. percentages.Select(percentage => new JsonObject { ["buildingStartSoldierPercentage"] = percentage })];

    /// <summary>
    /// Big enemies by the rule of growth, with their health at level 1, its growth at every level after, and what a kill
    /// pays.
    /// </summary>
    private static GameSetup Configs(float health, float growth, int money = 5) => Configs(health, [growth], money);

    /// <summary>
    /// Growths apply in order from level 2 on, and a single one repeats: 40 health at -0.5 is 10 at
    /// level 3. With `[-float.MaxValue, -1]`, plain float arithmetic would reach negative infinity
    /// at level 2 and then multiply it by 0, giving NaN, which no comparison with 0 would ever find
    /// dead. The key `big` has to match the enemy that `Spawn` creates.
    /// </summary>
    private static GameSetup Configs(float health, float[] growths, int money = 5) => new GameSetup().WithRemote(
        "EnemyConfigs",
        new EnemyConfigs
        {
            isEnabled = true,
            configDictionary = new()
            {
                ["big"] = new() { baseHealth = health, healthIncrementalPercentages = [.. growths], moneyDropAmount = money },
            },
        });

    /// <summary>A big enemy as the road's pools give one out, once its first frame has passed.</summary>
    private static BigEnemy Spawn(TestGame game)
    {
        // Static state, so it is set for every spawn, and before `OnSpawned`. At 1 the difficulty
        // leaves the health as the plain product that the cases expect.
        LevelManager.CurrentLevelDynamicDifficulty = 1;
        var enemy = EnemyTemplates.Big.Instantiate(Vector3.Up * 50, Quaternion.Identity);
        // Called by hand because the enemy is instantiated directly here and doesn't come out of a
        // pool.
        enemy.OnSpawned();
        game.Step(2);
        return enemy;
    }

    /// <summary>
    /// Returns the enemy it was given, so a caller can shoot and assert in one expression. No frame
    /// passes in between: the health and `IsDying` are read straight after the hit.
    /// </summary>
    private static EnemyBase Shot(EnemyBase enemy)
    {
        enemy.TakeDamage();
        return enemy;
    }
}
