using System.Diagnostics;
using System.Text.Json.Nodes;
using Chest;
using Managers;
using Save;
using Weapon;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.BonusLevels;
using Yearmarch.Game.EconomyUi.DailyQuests;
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
        ["prizes past a full wallet fill it"] = game =>
        {
            Assert.Equal(["money 5000000", $"money {int.MaxValue}"], OpenTwoChests(game));
            game.Run(2);
            Assert.Equal(1e9f, UIManager.I.score.progressingScore);
        },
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
        ["a pet every 2000th level after the list"] = _ => Assert.Equal([null, PetType.Normal], PetsAt(1049, 2049)),
        ["first rare from 175 years on"] = _ => Assert.Equal(new Vector2(175, 1_000_000), YearManager.I.BonusAgeYears[0]),

        // First levels before level 1, with the shipped intervals: keys every level, the offer every sixth, the bonus level
        // every seventh, the quests every tenth.
        ["key at every level from -2"] = _ => Assert.Equal(
            [false, true, true, true], DueAt(() => ChestManager.I.CanShowKeyOnLevel(), -3, -2, 1, 2)),
        ["offer every sixth level from -2"] = _ => Assert.Equal(
            [false, true, false, true], DueAt(() => RemoteConfigData.I.ShouldShowLevelOfferOnLevelEnd(), 3, 4, 5, 10)),
        ["bonus level every seventh level from -2"] = _ => Assert.Equal(
            [false, true, false, true], DueAt(() => Scene.Require<BonusLevelManager>().CanShowPopup(), 4, 5, 9, 12)),
        ["quests every tenth level from -2"] = game => Assert.Equal(
            [false, true, false, true], DueAt(() => OpensQuestsByThemselves(game), 7, 8, 9, 18)),
        ["season open from the first level"] = _ => Assert.True(SpecialEventManager.I.IsEventActive()),

        // From the least first level, 2^31 + L levels have passed at level L: a multiple of 6 at 4 and 10, of 5 at 2 and 7.
        ["offer every sixth level from the least"] = _ => Assert.Equal(
            [false, true, false, true], DueAt(() => RemoteConfigData.I.ShouldShowLevelOfferOnLevelEnd(), 3, 4, 5, 10)),
        ["popup every fifth level from the least"] = _ => Assert.Equal([true, false, true], DueAt(IsPopupDue, 2, 3, 7)),

        // The one pet or weapon named lies before level 1, the shipped intervals are 4 and 5; from the least level, 2^31 + L
        // is a multiple of 4 at 4 and 8.
        ["a pet every fourth level from -3"] = _ =>
            Assert.Equal([PetType.Drone, null, PetType.Drone], PetsAt(1, 2, 5)),
        ["a pet every fourth level from the least"] = _ =>
            Assert.Equal([PetType.Drone, null, PetType.Drone], PetsAt(4, 5, 8)),
        ["a weapon every fifth level from -5"] = _ =>
        {
            var options = RemoteConfigData.I.collectableWeaponOptions;
            Assert.Equal(
                [null, WeaponType.AK, WeaponType.AK],
                new[] { 3, 5, 10 }.Select(level => OfferSchedule.Choose(
                    options.weaponOfferOptions, level, options.postOfferInterval, option => option.offerLevel, _ => true)?.type));
        },

        ["popups past ten thousand"] = _ =>
        {
            SaveManager.I.fourthOfJulyPopupShowCount = 19_999;
            Assert.Equal([true], DueAt(IsPopupDue, 3));
        },
        ["the first slot pays $25000"] = game =>
        {
            Assert.Equal("$25000", SpinnerManager.I.spinnerPartProperties[0].amountText.Text);
            float before = UIManager.I.score.progressingScore;
            Assert.Equal(before + 25_000, ClaimTheWheel(game));
        },
        ["a slot past a full wallet fills it"] = game => Assert.Equal(1e9f, ClaimTheWheel(game)),
        ["a slot below nothing empties the wallet"] = game => Assert.Equal(0, ClaimTheWheel(game)),

        // The event was entered at level 10. A part that is no whole number is passed over; a sum is held at an end.
        ["an offset past an int passed over"] = _ =>
            Assert.Equal([12, 13, 14, 15, 16], EventLevelManager.I.Event.customEventButtonUnlockLevels),
        ["event levels at the ends of an int"] = _ => Assert.Equal(
            [int.MaxValue, int.MinValue + 10, 11, 12, 13], EventLevelManager.I.Event.customEventButtonUnlockLevels),
        ["a flag past an int is not free"] = _ => Assert.Equal(
            [false, true, false], Enumerable.Range(0, 3).Select(EventLevelManager.I.IsEventLevelFree)),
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
        { "ChestOptions", "chestOptionsMoneyPrizes.firstChest", "[5000000, 2147483647]", 8, "prizes past a full wallet fill it" },
        { "EvolutionEventOption", "eventFreeLevels", "\"1,2,0,1,0\"", 10, "only the first event level free" },
        { "EvolutionEventOption", "eventUnlockLevels", "\"-2,0,1,2,3\"", 10, "event levels from the level entered" },
        { "SpecialEventsConfig", "duration_days", "-1", 3, "event never open" },
        { "SpecialEventsConfig", "event_rw_count", "1000", 3, "a thousand adverts for the look" },
        { "SpecialEventsConfig", "event_popup_frequency", "-2000", 3, "popup every 2000th level" },
        { "SpecialEventsConfig", "popup_max_count", "150", 3, "popups past a hundred" },
        { "PetOptions-v2", "postOfferInterval", "2000", 3, "a pet every 2000th level after the list" },
        { "RareCharacterOptions-v2-22", "firstBonusAgeRange", "\"175-1000000\"", 3, "first rare from 175 years on" },
        { "ChestOptions", "key_first", "-2", 4, "key at every level from -2" },
        { "LevelOffer-v2", "startingLevel", "-2", 7, "offer every sixth level from -2" },
        { "BonusLevelConfig", "bonus_level_first", "-2", 4, "bonus level every seventh level from -2" },
        { "DailyQuestOptions", "questPanelShowFirstLevel", "-2", 4, "quests every tenth level from -2" },
        { "HalloweenEventOptions", "eventUnlockLevel", "-2", 1, "season open from the first level" },
        { "LevelOffer-v2", "startingLevel", "-2147483648", 7, "offer every sixth level from the least" },
        { "SpecialEventsConfig", "event_popup_level", "-2147483648", 3, "popup every fifth level from the least" },
        {
            "PetOptions-v2", "petOfferOptions", """[{ "petType": "Drone", "offerLevel": -3 }]""", 3,
            "a pet every fourth level from -3"
        },
        {
            "PetOptions-v2", "petOfferOptions", """[{ "petType": "Drone", "offerLevel": -2147483648 }]""", 3,
            "a pet every fourth level from the least"
        },
        {
            "CollectableWeaponOptions-v2", "weaponOfferOptions", """[{ "type": "AK", "offerLevel": -5 }]""", 3,
            "a weapon every fifth level from -5"
        },
        { "SpecialEventsConfig", "popup_max_count", "20000", 3, "popups past ten thousand" },
        { "SpinnerOptions", "levelConfig", Wheel("[0]"), 4, "the first slot pays $25000" },
        { "SpinnerOptions", "levelConfig", Wheel("[150]"), 4, "the first slot pays $25000" },
        { "SpinnerOptions", "levelConfig", Wheel("[-1]"), 4, "the first slot pays $25000" },
        { "SpinnerOptions", "levelConfig", Wheel("[0]", "3e9"), 4, "a slot past a full wallet fills it" },
        { "SpinnerOptions", "levelConfig", Wheel("[0]", "-5000"), 4, "a slot below nothing empties the wallet" },
        { "EvolutionEventOption", "eventUnlockLevels", "\"99999999999,2,3,4,5,6\"", 10, "an offset past an int passed over" },
        {
            "EvolutionEventOption", "eventUnlockLevels", "\"2147483647,-2147483648,1,2,3\"", 10,
            "event levels at the ends of an int"
        },
        { "EvolutionEventOption", "eventFreeLevels", "\"99999999999,1,0\"", 10, "a flag past an int is not free" },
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

    /// <summary>Days that reach past either end of the calendar end it there: the event is over, or never ends.</summary>
    [Theory]
    [InlineData("02/01/0001 00:00:00", -100_000, 2027, false)]
    [InlineData("24/12/9999 00:00:00", 30, 9999, true)]
    [InlineData("24/12/9999 00:00:00", 100_000, 9999, true)]
    [InlineData("24/12/9999 00:00:00", int.MaxValue, 9999, true)]
    [InlineData("01/01/2027 00:00:00", int.MaxValue, 2027, true)]
    public void ADatedEventWhoseDaysReachPastTheCalendarEndsAtItsEnd(string start, int days, int year, bool isOpen)
    {
        var record = RemoteTweak.Record("SpecialEventsConfig", "duration_days", days);
        record["start_date"] = start;
        var setup = new GameSetup
        {
            Date = new DateTimeOffset(year, 12, 25, 12, 0, 0, TimeSpan.Zero),
            Remote = { ["SpecialEventsConfig"] = record },
        };
        using var game = Collecting.AtLevel(3, setup);

        Assert.Equal(isOpen, FourthOfJulyEvent.I.IsEventActive());
        Assert.Equal(isOpen, game.IsShown("July 4th"));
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

    /// <summary>Two hundred years, and 2^22 years, which single precision, as a gate holds its value, holds exactly.</summary>
    [Theory]
    [InlineData(73_000)]
    [InlineData(365 << 22)]
    public void ARemoteGateOfDaysAddsTheirYears(int days)
    {
        var setup = new GameSetup { Remote = { ["Level7Config"] = RemoteGateLevel.Replace("73000", $"{days}") } };
        using var game = TestGame.Running("""{ "at": 30, "put": "gate", "gate": "+1 days" }""", setup);
        var remote = LevelGenerationRemoteConfigData.I;
        var tile = Assert.Single(Assert.Single(remote.GetLevelConfigDataForLevel(7)!.levelGenerationConfigs).tileObjects);
        remote.GetTileObjectForGate(tile).gateProp1.SetGateProps(Scene.Require<Gate>());
        int before = YearManager.I.year;

        game.RunTo(34);
        Assert.Equal(before + (days / 365), YearManager.I.year);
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

    /// <summary>The pet laid on the road at each of the levels, whether or not it is owned.</summary>
    private static List<PetType?> PetsAt(params int[] levels)
    {
        var options = RemoteConfigData.I.petOptions!;
        return [.. levels.Select(level => OfferSchedule.Choose(
            options.petOfferOptions, level, options.postOfferInterval, option => option.offerLevel, _ => true)?.petType)];
    }

    private static bool IsPopupDue() => FourthOfJulyEvent.I.CanShowPopup(PopupPlacement.BeforeLevel);

    /// <summary>Whether the quest panel opens by itself at the level, as the start screen asks it to.</summary>
    private static bool OpensQuestsByThemselves(TestGame game)
    {
        int before = game.Sent("daily_quest_shown").Count();
        DailyQuestManager.I.ShowDailyQuestPanelAutomaticIfCan();
        return game.Sent("daily_quest_shown").Count() > before;
    }

    /// <summary>A wheel whose only filling is one Money slot, of 25000 unless given, won by the order given.</summary>
    private static string Wheel(string order, string value = "25000") =>
        $$"""[{ "items": [{ "type": "Money", "value": {{value}} }], "fixedWinOrder": {{order}} }]""";

    /// <summary>Spins the wheel from the start screen and claims what it won; the balance after.</summary>
    private static float ClaimTheWheel(TestGame game)
    {
        game.Press("Start screen/Wheel");
        Spin(game);
        game.Press("Claim");
        return UIManager.I.score.progressingScore;
    }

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
