using System.Text.Json.Nodes;
using AdIntegration;
using Managers;
using MetaProgression.AdIntegration;
using Save;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.Upgrades;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.LevelObjects.LevelEnd;
using Yearmarch.Game.Meta.Buildings;
using Yearmarch.Game.Meta.Config;
using Yearmarch.Game.Run.Flow;
using Yearmarch.Game.Tests.Run.Crowd;
using Yearmarch.Services.Mediation;
using static Yearmarch.Harness.Islander;

namespace Yearmarch.Game.Tests.Core.RemoteConfig;

// Remote numbers of the enemies, the level's end, its adverts and the islands, at values that mean something and beyond.
public sealed class EnemyAndMetaRemoteMeaningTests
{
    /// <summary>As much health as any kind may start with.</summary>
    private const float MostHealth = 1_000_000;

    private const int FullPurse = 1 << 24;

    /// <summary>What a remote file asks for, and how the game shows that it did as asked.</summary>
    private static readonly Dictionary<string, (Func<GameSetup> Setup, Action<TestGame> Check)> Meanings = new()
    {
        ["a building bought at 150 % starts full"] = (
            () => RemoteTweak.Setup(
                "MetaProgressionScenarios", "scenarioOptions", Scenarios(0, 150, 100), Veteran(gold: 5_000)),
            ABoughtBuildingIsFull),
        ["a scenario outside the list puts none in force"] = (
            () => RemoteTweak.Setup("MetaProgressionScenarios", "scenario", -1),
            _ => Assert.Null(MetaRemoteConfigData.I.GetActiveRemoteMetaScenario())),
        ["a boss interval of -3 brings a boss every third level"] = (
            () => RemoteTweak.Setup("BossLevelOptions", "bossLevelInterval", -3).WithSaved("levelCount", 13),
            _ => Assert.Equal("BOSS LEVEL", UIManager.I.score.levelText.Text)),
        ["a first boss level before level 1 counts the interval from it"] = (
            () => RemoteTweak.Setup("BossLevelOptions", "firstBossLevel", -2).WithSaved("levelCount", 8),
            _ => Assert.Equal("BOSS LEVEL", UIManager.I.score.levelText.Text)),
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
        ["a kind may weaken by half a level"] = (
            () => Configs(40, -0.5f).WithSaved("levelCount", 3),
            game => Assert.Equal(10, Spawn(game).hitPoints, 0.01f)),
        ["a kind at -1 falls to the first shot"] = (
            () => Configs(40, -1).WithSaved("levelCount", 2),
            game => Assert.True(Shot(Spawn(game)).IsDying)),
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
        ["interstitials may be two hours apart"] = (
            () => RemoteTweak.Setup("InterstitialTimerCountDown", 7_200).WithSaved("levelCount", 7),
            AnInterstitialIsRefusedForItsInterval),
        ["the interstitial may come 75 s after a win"] = (
            () => RemoteTweak.Setup("InterstitialTimerCountDown", 0).WithSaved("levelCount", 7).WithRemote(
                "InterstitialOptions", """{ "interPlacement": "OnLevelEnd", "interWinWaitTime": 75 }"""),
            TheInterstitialComesLongAfterTheWin),
        ["the island interstitials may be two hours apart"] = (
            () => RemoteTweak.Setup("MetaAdConfig-v2", "metaInterstitialTimerCountdown", 7_200),
            game => TheMapShowsNoInterstitialAfter(game, 300, onSoldiersSent: false)),
        ["the island interstitials on sending soldiers may be two hours apart"] = (
            () => RemoteTweak.Setup("MetaAdConfig-v2", "metaInterstitialOnSoldierSentTimerCountdown", 7_200),
            game => TheMapShowsNoInterstitialAfter(game, 200, onSoldiersSent: true)),
    };

    private static MetaProgression.MetaProgression Islands => Islander.Meta;

    public static TheoryData<string> MeaningfulValues => [.. Meanings.Keys];

    [Theory]
    [MemberData(nameof(MeaningfulValues))]
    public void AValueWithAMeaningIsReadAndDoesWhatItMeans(string meaning)
    {
        var (setup, check) = Meanings[meaning];
        using var game = new TestGame(setup());

        check(game);
    }

    [Theory]
    [InlineData(100, 17)]
    [InlineData(100, 100_000)]
    [InlineData(0.02f, 100_000)]
    public void HealthThatGrowsEveryLevelStaysFiniteAndEveryShotTakesSomeAway(float growth, int level)
    {
        using var game = new TestGame(Configs(400, growth).WithSaved("levelCount", level));
        var enemy = Spawn(game);
        float health = enemy.hitPoints;

        Assert.InRange(health, 400, MostHealth);
        Assert.InRange(Shot(enemy).hitPoints, 0, health - 1);
    }

    [Theory]
    [InlineData(FullPurse, true)]
    [InlineData(FullPurse + 1, false)]
    public void EveryBuildingAPriceListSetsCanBeBoughtWithAFullPurse(int price, bool isRead)
    {
        var setup = Veteran(FullPurse);
        setup.Remote["meta_island_1_building_costs"] = $"{price},1,1,1,1,1";
        using var game = new TestGame(setup);
        var keep = Islands.GetFirstIslandMainBuilding();
        game.OpenMap();
        game.BuyBuildings(1);

        Assert.Equal(isRead, keep.cost == price);
        Assert.Equal(BuildingState.Purchased, keep.BuildingState);
        Assert.Equal(FullPurse - keep.cost, UIManager.I.score.gold);
        if (!isRead)
            game.Log.ExpectError("\"meta_island_1_building_costs\" is malformed");
    }

    private static void ABoughtBuildingIsFull(TestGame game)
    {
        game.OpenMap();
        game.BuyBuildings(2);
        var bought = Islands.GetAllBuildingsForAllIslands().Single(building =>
            building.BuildingState == BuildingState.Purchased && building != Islands.GetFirstIslandMainBuilding());

        Assert.InRange(bought.armyProduction.productionCapacity, 1, int.MaxValue);
        Assert.True(bought.armyProduction.IsFull());
    }

    private static void AnInterstitialIsRefusedForItsInterval(TestGame game)
    {
        game.Run(12);

        Assert.False(AdManager.I.ShowInterstitialIfCan());
        Assert.Equal("7200", Assert.Single(game.Sent("ad_not_shown"))["interstitial_interval"]);
    }

    private static void TheInterstitialComesLongAfterTheWin(TestGame game)
    {
        GameControl.I.Win();
        game.Run(70);
        Assert.Null(game.Advert);

        game.Run(7);
        Assert.Equal(AdvertKind.Interstitial, game.Advert?.Kind);
    }

    /// <summary>The shipped timers would each have shown one by then: 240 s on the map, 180 s on sending soldiers.</summary>
    private static void TheMapShowsNoInterstitialAfter(TestGame game, float seconds, bool onSoldiersSent)
    {
        _ = MetaAdManager.I;
        Islands.state = MetaProgression.MetaState.MapVisible;
        game.Run(seconds);
        if (onSoldiersSent)
            MetaAdManager.I.ShowInterOnSoldierSent();

        Assert.Equal(0, SaveManager.I.watchedInterCount);
    }

    private static JsonArray Scenarios(params int[] percentages) =>
        [.. percentages.Select(percentage => new JsonObject { ["buildingStartSoldierPercentage"] = percentage })];

    /// <summary>Big enemies by the rule of growth, with their health at level 1 and its growth at every level after.</summary>
    private static GameSetup Configs(float health, float growth) => new GameSetup().WithRemote(
        "EnemyConfigs",
        $$"""
        {
          "isEnabled": true,
          "configDictionary": { "big": { "baseHealth": {{health}}, "healthIncrementalPercentages": [{{growth}}] } }
        }
        """);

    /// <summary>A big enemy as the road's pools give one out, once its first frame has passed.</summary>
    private static BigEnemy Spawn(TestGame game)
    {
        LevelManager.CurrentLevelDynamicDifficulty = 1;
        var enemy = EnemyTemplates.Big.Instantiate(Vector3.Up * 50, Quaternion.Identity);
        enemy.OnSpawned();
        game.Step(2);
        return enemy;
    }

    private static EnemyBase Shot(EnemyBase enemy)
    {
        enemy.TakeDamage();
        return enemy;
    }
}
