using System.Diagnostics;
using System.Text.Json.Nodes;
using Chest;
using Managers;
using Save;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.EventLevels;
using Yearmarch.Game.EconomyUi.SpecialEvents;
using Yearmarch.Game.EconomyUi.Spinner;
using Yearmarch.Game.LevelGeneration.Tiles.Remote;
using Yearmarch.Game.LevelObjects.Gates;
using Yearmarch.Game.LevelObjects.Pickups;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Pets;

using static Yearmarch.Game.EconomyUi.Upgrades.UpgradeManager;

namespace Yearmarch.Game.Tests.Core.RemoteConfig;

// Remote numbers of the offers, events and wheel that mean something odd-looking are read as meant, and those that would
// run away are kept in bounds.
public sealed class OfferRemoteMeaningTests
{
    private const string Malformed = "is malformed, so its default is used";

    /// <summary>A gate tile of a level published remotely, in the form that the level tools read.</summary>
    private const string RemoteGateLevel = """
        { "levelIndex": 7, "levelGenerationConfigs": [ { "direction": "Forward", "roadCount": 2, "tileObjects": [
          { "type": "Gate", "prefabID": "gate", "zOffset": 30,
            "gateProperties1": { "gateType": "Time", "timeGateType": "Day", "dayOperation": "Add", "gateValue": 73000 } } ] } ] }
        """;

    /// <summary>Every check of a meaningful value, by the name that its row gives.</summary>
    private static readonly Dictionary<string, Action<TestGame>> Meanings = new()
    {
        // The shipped offer starts at level 7.
        ["offer every third level"] = _ => Assert.Equal(
            [true, false, false, true, false, false, true],
            DueAt(() => RemoteConfigData.I.ShouldShowLevelOfferOnLevelEnd(), 7, 8, 9, 10, 11, 12, 13)),

        ["offer first at level 20000"] = _ => Assert.Equal(
            [false, true, false], DueAt(() => RemoteConfigData.I.ShouldShowLevelOfferOnLevelEnd(), 19_999, 20_000, 20_001)),
        ["offer at the starting level only"] = _ => Assert.Equal(
            [true, false, false], DueAt(() => RemoteConfigData.I.ShouldShowLevelOfferOnLevelEnd(), 7, 13, 100_000)),

        // The shipped keys start at level 4.
        ["key every second level"] = _ => Assert.Equal(
            [true, false, true, false, true], DueAt(() => ChestManager.I.CanShowKeyOnLevel(), 4, 5, 6, 7, 8)),
        ["key at the first level only"] = _ => Assert.Equal(
            [true, false, false], DueAt(() => ChestManager.I.CanShowKeyOnLevel(), 4, 5, 100_000)),

        // Every block takes the first filling, whose first slot ships as $100; the second's is $300.
        ["first filling everywhere"] = _ => Assert.Equal("$100", SpinnerManager.I.spinnerPartProperties[0].amountText.Text),
        ["prizes below 1 pay 30"] = game => Assert.Equal(["money 30", "money 30"], OpenTwoChests(game)),
        ["prizes up to a full wallet"] = game =>
            Assert.Equal(["money 5000000", "money 1000000000"], OpenTwoChests(game)),
        ["only the first event level free"] = _ => Assert.Equal(
            [true, false, false], Enumerable.Range(0, 3).Select(EventLevelManager.I.IsEventLevelFree)),
        ["event levels from the level entered"] = _ =>
            Assert.Equal([8, 10, 11, 12, 13], EventLevelManager.I.Event.customEventButtonUnlockLevels),
        ["event never open"] = _ => Assert.False(FourthOfJulyEvent.I.IsEventActive()),
        ["a thousand adverts for the look"] = game =>
        {
            game.Press("July 4th");
            game.Run(0.5f);
            Assert.Contains("0/1000", game.Texts());
        },

        // The shipped popup opens from level 3.
        ["popup every 2000th level"] = _ => Assert.Equal(
            [true, false, true], DueAt(IsPopupDue, 3, 8, 2003)),
        ["popups past a hundred"] = _ =>
        {
            SaveManager.I.fourthOfJulyPopupShowCount = 149;
            Assert.Equal([true], DueAt(IsPopupDue, 3));
        },

        // Past the last pet, at 49, the wanted ones take turns.
        ["a pet every 2000th level after the list"] = _ =>
        {
            var options = RemoteConfigData.I.petOptions!;
            Assert.Equal(
                [null, PetType.Normal],
                new[] { 1049, 2049 }.Select(level => OfferSchedule.Choose(
                    options.petOfferOptions, level, options.postOfferInterval, option => option.offerLevel, _ => true)?.petType));
        },
        ["first rare from 175 years on"] = _ => Assert.Equal(new Vector2(175, 1_000_000), YearManager.I.BonusAgeYears[0]),
    };

    public static TheoryData<string, string, string, int, string> MeaningfulValues => new()
    {
        { "LevelOffer-v2", "levelOffset", "-3", 7, "offer every third level" },
        { "LevelOffer-v2", "startingLevel", "20000", 7, "offer first at level 20000" },
        { "LevelOffer-v2", "levelOffset", "2147483647", 7, "offer at the starting level only" },
        { "ChestOptions", "key_frequency", "-2", 4, "key every second level" },
        { "ChestOptions", "key_frequency", "-2147483648", 4, "key at the first level only" },
        { "SpinnerOptions", "levelOffset", "-10", 15, "first filling everywhere" },
        { "SpinnerOptions", "levelOffset", "2147483647", 15, "first filling everywhere" },
        { "ChestOptions", "chestOptionsMoneyPrizes.firstChest", "[-5, 0]", 8, "prizes below 1 pay 30" },
        { "ChestOptions", "chestOptionsMoneyPrizes.firstChest", "[5000000, 1000000000]", 8, "prizes up to a full wallet" },
        { "EvolutionEventOption", "eventFreeLevels", "\"1,2,0,1,0\"", 10, "only the first event level free" },
        { "EvolutionEventOption", "eventUnlockLevels", "\"-2,0,1,2,3\"", 10, "event levels from the level entered" },
        { "SpecialEventsConfig", "duration_days", "-1", 3, "event never open" },
        { "SpecialEventsConfig", "event_rw_count", "1000", 3, "a thousand adverts for the look" },
        { "SpecialEventsConfig", "event_popup_frequency", "-2000", 3, "popup every 2000th level" },
        { "SpecialEventsConfig", "popup_max_count", "150", 3, "popups past a hundred" },
        { "PetOptions-v2", "postOfferInterval", "2000", 3, "a pet every 2000th level after the list" },
        { "RareCharacterOptions-v2-22", "firstBonusAgeRange", "\"175-1000000\"", 3, "first rare from 175 years on" },
    };

    [Theory]
    [MemberData(nameof(MeaningfulValues))]
    public void AValueThatTheFeatureGivesAMeaningIsReadAsMeant(string key, string path, string value, int level, string meaning)
    {
        // In the dated event's week, and with the keys for a chest room.
        var setup = new GameSetup
        {
            Date = new DateTimeOffset(2027, 7, 2, 12, 0, 0, TimeSpan.Zero),
            Save = { ["collectedKeyCount"] = 3 },
        };
        RemoteTweak.Setup(key, path, JsonNode.Parse(value), setup);
        using var game = Collecting.AtLevel(level, setup);
        Meanings[meaning](game);
    }

    [Fact]
    public void ADatedEventWhoseDaysEndBeforeTheCalendarBeginsIsOver()
    {
        var record = RemoteTweak.Record("SpecialEventsConfig", "duration_days", -100_000);
        record["start_date"] = "02/01/0001 00:00:00";
        using var game = Collecting.AtLevel(3, new GameSetup { Remote = { ["SpecialEventsConfig"] = record } });

        Assert.False(FourthOfJulyEvent.I.IsEventActive());
        Assert.False(game.IsShown("July 4th"));
    }

    [Theory]
    [InlineData(-1, 0.5f, 0.75f)]
    [InlineData(0, 0.5f, 0.75f)]
    [InlineData(1.5f, 0.2f, 1)]
    public void TheRareBarFillsByAQuarterForNoShareAndStopsWhenFull(float share, float progress, float filled)
    {
        var setup = RemoteTweak.Setup("RareCharacterOptions-v2-22", "fillAmountPerLevel", share);
        setup.Save["rareCharOfferPercentage"] = progress;
        using var game = Collecting.AtLevel(3, setup);

        // The rest of the record stands: the offer is on, and the first rare keeps its shipped years.
        Assert.Equal(new Vector2(175, 240), YearManager.I.BonusAgeYears[0]);
        game.Win();
        game.PressWhenReady("Win/Continue");
        game.Run(1.5f);
        Assert.Contains($"%{(int)(filled * 100)}", game.Texts());
        Assert.Equal(filled >= 1, game.CanPress("Unlock"));
    }

    [Fact]
    public void ARemoteGateOfDaysAddsTheirYears()
    {
        var setup = new GameSetup { Remote = { ["Level7Config"] = RemoteGateLevel } };
        using var game = TestGame.Running("""{ "at": 30, "put": "gate", "gate": "+1 days" }""", setup);
        var remote = LevelGenerationRemoteConfigData.I;
        var tile = Assert.Single(Assert.Single(remote.GetLevelConfigDataForLevel(7)!.levelGenerationConfigs).tileObjects);
        remote.GetTileObjectForGate(tile).gateProp1.SetGateProps(Scene.Require<Gate>());
        int before = YearManager.I.year;

        game.RunTo(34);
        Assert.Equal(before + (73000 / 365), YearManager.I.year);
    }

    /// <summary>Ten thousand levels of an upgrade in one slot, where the save keeps five hundred.</summary>
    [Theory]
    [InlineData("Count", "countUpgradeLevel", MostLevel + 1)]
    [InlineData("Year", "yearUpgradeLevel", 1)]
    public void AWheelSlotOfMoreLevelsThanTheSaveKeepsStopsThereAndTheFramesStayShort(string type, string saveKey, int members)
    {
        var wheel = $$"""
            { "isEnabled": true, "levelOffset": 10, "levelConfig": [
              { "items": [ { "type": "{{type}}", "value": 10000 } ], "fixedWinOrder": [0] } ] }
            """;
        var setup = new GameSetup { Remote = { ["SpinnerOptions"] = wheel, ["UpgradeConfig"] = null } };

        // The first game pays for making the grant's code ready, which a player pays for once.
        for (int pass = 0; pass < 2; pass++)
        {
            using var game = Collecting.AtLevel(4, setup with { Save = [] });
            game.Press("Start screen/Wheel");
            Spin(game);
            var grant = Stopwatch.StartNew();
            game.Press("Claim");
            grant.Stop();
            if (pass == 0)
                continue;

            var frames = Stopwatch.StartNew();
            game.Step(60);
            frames.Stop();
            Assert.Equal((MostLevel, members), (Store.Save.Get(saveKey, 0), Spawner.I.GetCount()));
            Assert.InRange(frames.Elapsed.TotalSeconds / 60, 0, FrameSeconds);

            // Ten thousand levels took seconds; the five hundred that are kept take a fraction of one.
            Assert.InRange(grant.Elapsed.TotalSeconds, 0, 0.5);
        }
    }

    /// <summary>Near the designer's highest level, a slot still gives every level that it shows.</summary>
    [Fact]
    public void AWheelSlotNearTheHighestLevelGivesEveryLevelItShows()
    {
        var wheel = """
            { "isEnabled": true, "levelOffset": 10, "levelConfig": [
              { "items": [ { "type": "Year", "value": 3 } ], "fixedWinOrder": [0] } ] }
            """;
        var setup = new GameSetup { Remote = { ["SpinnerOptions"] = wheel, ["UpgradeConfig"] = null } };
        using var game = Collecting.AtLevel(4, setup with { Save = new() { ["yearUpgradeLevel"] = 38 } });
        game.Press("Start screen/Wheel");
        Spin(game);
        game.Press("Claim");

        Assert.Equal(41, Store.Save.Get("yearUpgradeLevel", 0));
    }

    [Fact]
    public void ARemoteGateBeyondAnyDayIsStillRefused()
    {
        var setup = new GameSetup { Remote = { ["Level7Config"] = RemoteGateLevel.Replace("73000", "2147483647") } };
        using var game = new TestGame(setup);
        Assert.Null(LevelGenerationRemoteConfigData.I.GetLevelConfigDataForLevel(7));
        game.Log.ExpectError($"\"Level7Config\" {Malformed}");
    }

    private static double FrameSeconds => 1.0 / 60;

    /// <summary>Whether the feature is due at each of the levels, as the level counter stands at each in turn.</summary>
    private static List<bool> DueAt(Func<bool> isDue, params int[] levels)
    {
        List<bool> due = [];
        foreach (int level in levels)
        {
            LevelManager.levelCount = level;
            due.Add(isDue());
        }

        return due;
    }

    private static bool IsPopupDue() => FourthOfJulyEvent.I.CanShowPopup(PopupPlacement.BeforeLevel);

    private static List<string> OpenTwoChests(TestGame game)
    {
        game.Win();
        game.PressWhenReady("Chest 0");
        game.PressWhenReady("Chest 1");
        return [.. game.Sent("chest_opened").Select(line => $"{line["chest_prize_name"]}")];
    }

    private static void Spin(TestGame game)
    {
        game.Press("Spin");
        game.WatchAdvert();
        game.RunUntil(() => game.CanPress("Claim"));
    }
}
