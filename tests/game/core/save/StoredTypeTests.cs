/*
 * Spoils single values in a save that a real game wrote, then starts another game on the same
 * folder and checks what is played and what is stored next. Played makes the folder, Spoilt swaps
 * one value in a file's bytes, On builds the setup for it, and ClaimAndSave plays one level on so
 * that a new save is written. Three outcomes are covered: the whole file is set aside for the last
 * good copy, the newer file is read with defaults when both copies are bad, or the value is
 * accepted in another form or kept as it is.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Managers;
using Save;
using Yearmarch.Game.Meta.Buildings;
using Yearmarch.Game.Meta.Config;
using MetaProgression.Onboarding.States;
using Yearmarch.Game.Run.Pets;
using Yearmarch.Game.Run.Flow;

namespace Yearmarch.Game.Tests.Core;

// A save file edited by hand, or by a tool that writes what it likes, with a value of the wrong type: no progress is lost.
public sealed class StoredTypeTests
{
    private const string SaveFileName = "save.json";
    private const int Level = 7;
    private const float Money = 12345;
    private const float Gold = 40;
    /// <summary>
    /// Small beside Money so that the sum is exact as a float: 12345 + 35 = 12380.
    /// </summary>
    private const int Earned = 35;
    private const int CountUpgrade = 3;
    private const string Spear = "WeaponSO_Spear";

    /// <summary>
    /// Some entries have the right outer shape and fail only inside: 3.5 for an enumeration, 4.5
    /// within a list of whole numbers, or 1.5 as a building's state within a record.
    /// </summary>
    public static TheoryData<string, string> WrongTypes => new()
    {
        { "levelCount", "[7]" },
        { "levelCount", "\"seven\"" },
        { "Money", "\"12,345\"" },
        { "Money", """{ "amount": 12345 }""" },
        { "Money", "null" },
        { "Gold", "true" },
        { "countUpgradeLevel", "\"3 levels\"" },
        { "damageUpgradeLevel", "[]" },
        { "boughtItems", """[{ "WeaponSO_Spear": 0 }]""" },
        { "boughtItems", """{ "Weapon": 0 }""" },
        { "savedPets", "\"none\"" },
        { "inUsePet", "\"Cat\"" },
        { "inUsePet", "3.5" },
        { "isFirstRareUnlocked", "\"yes\"" },
        { "todayClaimedDailyQuestsSaveKey", "[3]" },
        { "bonusLevelPopupShowLevelIndexes", """{ "at": 4 }""" },
        { "bonusLevelPopupShowLevelIndexes", "[3, 4.5]" },
        { "unlockedBuildings", "\"rubble\"" },
        { "unlockedBuildings", """[{ "saveName": "PlayerBuilding_keep", "buildingState": 1.5 }]""" },
        { "lastQuitTime", "5" },
        { "MetaOnboarding_MainBuildingBuild", "\"Completed\"" },
        { "kill_enemy_StatsSaveKey", "\"many\"" },
        { "PlayerBuilding_keep_ProductionCapacity", "\"full\"" },
        { "town_ember_AttackBuildingSaveKey", "\"Destroyed\"" },
    };

    [Theory]
    [MemberData(nameof(WrongTypes))]
    public void AFileWithAValueOfTheWrongTypeIsSetAsideAndTheLastGoodCopyPlayedOn(string key, string json)
    {
        var folder = Played();
        var spoilt = Spoilt(folder.Read(SaveFileName), key, json);
        folder.Write(SaveFileName, spoilt);

        using var game = new TestGame(On(folder));
        // The file set aside must match the spoilt one byte for byte, so that nothing in it is
        // lost to its owner.
        Assert.Equal(spoilt, folder.Read("save.unreadable-1.json"));
        var setAside = $"save.json cannot be read and was set aside as save.unreadable-1.json: \"{key}\" holds ";
        Assert.Contains(game.Log.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith(setAside));
        // The level and money come from the last good copy, even when neither of them was the
        // spoilt value.
        Assert.Equal((Level, Money), (LevelManager.levelCount, UIManager.I.score.progressingScore));

        // Gold, upgrades and items are checked in the next save rather than in memory, which shows
        // that the recovered progress is also written back.
        var saved = ClaimAndSave(game, folder);
        Assert.Equal(
            (Level + 1, Gold, CountUpgrade),
            ((int)saved["levelCount"]!, (float)saved["Gold"]!, (int)saved["countUpgradeLevel"]!));
        Assert.Equal(Money + Earned, (float)saved["Money"]!);
        // The equipped state is stored as the number 0, under the category's name.
        Assert.Equal(0, (int)saved["boughtItems"]!["Weapon"]![Spear]!);
    }

    [Fact]
    public void WhenBothCopiesHoldValuesOfTheWrongTypeTheNewerIsPlayedOnWithEachAtItsDefault()
    {
        var folder = Played();
        string[] names = [SaveFileName, "save.last-good.json"];
        // ToArray reads both files now. A lazy query would read them again after the writes below,
        // and the array is also indexed.
        var spoilt = names.Select(name => Spoilt(folder.Read(name), "unlockedBuildings", "\"rubble\"")).ToArray();
        // Only the newer copy gets a bad Gold, so reading 0 instead of 40 proves that the newer
        // one was chosen and the older one was not mixed in.
        spoilt[0] = Spoilt(spoilt[0], "Gold", "true");
        folder.Write(names[0], spoilt[0]);
        folder.Write(names[1], spoilt[1]);

        using var game = new TestGame(On(folder));
        // The numbers follow the order of reading: the save is set aside first, the last good copy
        // second.
        Assert.Equal(spoilt, [folder.Read("save.unreadable-1.json"), folder.Read("save.unreadable-2.json")]);
        Assert.Equal((Level, Money, 0f), (LevelManager.levelCount, UIManager.I.score.progressingScore, UIManager.I.score.gold));
        Assert.All((string[])["\"unlockedBuildings\" holds \"rubble\"", "\"Gold\" holds true"], value => Assert.Single(
            game.Log.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith($"In save.json, {value}")
                && entry.Message.EndsWith("read as its default.")));

        var saved = ClaimAndSave(game, folder);
        Assert.Equal((Level + 1, Money + Earned), ((int)saved["levelCount"]!, (float)saved["Money"]!));
        // The save written after the recovery must be sound: the second start reads it without
        // setting a third file aside.
        game.Restart();
        Assert.Equal((Level + 1, Money + Earned), (LevelManager.levelCount, UIManager.I.score.progressingScore));
        Assert.Null(folder.SizeOf("save.unreadable-3.json"));
    }

    /// <summary>
    /// A quoted number, a whole number with a point and one with an exponent have a single plain
    /// meaning, so the file stays in use. Each case keeps the value that Played stored, which lets
    /// one set of expectations serve all four.
    /// </summary>
    [Theory]
    [InlineData("Money", "\"12345\"", "12345")]
    [InlineData("countUpgradeLevel", "3.0", "3")]
    [InlineData("countUpgradeLevel", "\"3\"", "3")]
    [InlineData("levelCount", "7e0", "7")]
    public void ANumberWrittenPlainlyInAnotherFormIsReadWithAWarningAndStoredInItsOwn(string key, string json, string read)
    {
        var folder = Played();
        folder.Write(SaveFileName, Spoilt(folder.Read(SaveFileName), key, json));

        using var game = new TestGame(On(folder));
        Assert.Equal(
            (Level, Money, CountUpgrade),
            (LevelManager.levelCount, UIManager.I.score.progressingScore, Store.Save.Get("countUpgradeLevel", 0)));
        Assert.Null(folder.SizeOf("save.unreadable-1.json"));
        Assert.Contains(game.Log.Entries, entry => entry.Level == LogLevel.Warning
            && entry.Message.Contains($"\"{key}\" holds {json}") && entry.Message.EndsWith($"read as {read}."));

        var saved = ClaimAndSave(game, folder);
        Assert.Equal(Money + Earned, (float)saved["Money"]!);
        // Compared as JSON text, since 3.0 or "3" would otherwise pass for the plain 3 that must
        // be stored.
        Assert.Equal($"{CountUpgrade}", saved["countUpgradeLevel"]!.ToJsonString());
    }

    [Fact]
    public void AWholeNumberWrittenWithAPointIsReadAsOneInEnumerationsListsAndRecordsAndStoredPlainly()
    {
        const string Keep = "PlayerBuilding_keep";
        (string Key, string Json, string Plain)[] values =
        [
            ("inUsePet", "3.0", "3"),
            ("MetaOnboarding_MainBuildingBuild", "1.0", "1"),
            ("bonusLevelPopupShowLevelIndexes", "[3.0, 4e0, 5]", "[3,4,5]"),
            ("unlockedBuildings", $$"""[{"saveName":"{{Keep}}","buildingState":1.0,"isArmyProductionStarted":false}]""",
                $$"""[{"saveName":"{{Keep}}","buildingState":1,"isArmyProductionStarted":false}]"""),
        ];
        var folder = Played();
        // Each step spoils the result of the one before, so a single file ends up with all four
        // values changed.
        var spoilt = values.Aggregate(folder.Read(SaveFileName), (file, value) => Spoilt(file, value.Key, value.Json));
        folder.Write(SaveFileName, spoilt);

        using var game = new TestGame(On(folder));
        Assert.Null(folder.SizeOf("save.unreadable-1.json"));
        // Only the first 30 characters are compared, so a long value such as the building record
        // may be cut short in the log.
        Assert.All(values, value => Assert.Single(game.Log.Entries, entry => entry.Level == LogLevel.Warning
            && entry.Message.Contains($"\"{value.Key}\" holds ")
            && entry.Message.Contains($"read as {value.Plain[..Math.Min(30, value.Plain.Length)]}")));
        Assert.Equal(
            (PetType.Drone, StateStatus.Completed, "3 4 5", BuildingState.Purchased),
            (SaveManager.I.LoadInUsePet(), Store.Save.Get("MetaOnboarding_MainBuildingBuild", StateStatus.Init),
                string.Join(' ', SaveManager.I.bonusLevelPopupShowedLevelIndexes),
                MetaProgression.MetaProgression.I.GetFirstIslandMainBuilding().BuildingState));

        var saved = ClaimAndSave(game, folder);
        // Compared as JSON trees, so spacing does not matter.
        Assert.All(values, value => Assert.True(
            JsonNode.DeepEquals(JsonNode.Parse(value.Plain), saved[value.Key]), $"{value.Key}: {saved[value.Key]}"));
    }

    /// <summary>
    /// The first record has a known name but a state outside the enumeration; the second has a
    /// valid state but a name that differs in case. Neither can be applied, yet both must survive
    /// being saved again.
    /// </summary>
    [Fact]
    public void ABuildingRecordThatFitsNoBuildingIsKeptInBothCopiesWithALineARun()
    {
        BuildingSaveData[] unplaceable =
        [
            new("PlayerBuilding_keep", (BuildingState)99, true),
            new("playerbuilding_keep", BuildingState.Purchased, false),
        ];
        var folder = Played();
        var records = JsonSerializer.Serialize(unplaceable);
        folder.Write(SaveFileName, Spoilt(folder.Read(SaveFileName), "unlockedBuildings", records));

        using var game = new TestGame(On(folder));
        ClaimAndSave(game, folder);
        game.Restart();
        game.Restart();

        // Saving and two restarts have passed by now, so the last good copy has been replaced too
        // and is checked as well as the save.
        foreach (var copy in (string[])[SaveFileName, "save.last-good.json"])
        {
            var stored = JsonNode.Parse(folder.Read(copy))!["save"]!["unlockedBuildings"];
            var kept = JsonSerializer.Deserialize<List<BuildingSaveData>>(stored)!;
            Assert.All(unplaceable, record => Assert.Contains(record, kept));
        }

        // One line in each of the three runs, though the first loads the island twice.
        Assert.All(unplaceable, record => Assert.Equal(3, game.Log.Entries.Count(entry => entry.Level == LogLevel.Warning
            && entry.Message.StartsWith($"The saved building \"{record.saveName}\" cannot be placed"))));
        // The lower-case record says Purchased, so this shows that names are matched by case and
        // that it was not applied to the keep.
        Assert.NotEqual(BuildingState.Purchased, MetaProgression.MetaProgression.I.GetFirstIslandMainBuilding().BuildingState);
    }

    /// <summary>A folder whose save and last good copy both hold the progress, as after a game has been played.</summary>
    private static MemoryFolder Played()
    {
        var folder = new MemoryFolder();
        var setup = On(folder);
        (setup.Save["levelCount"], setup.Save["Money"], setup.Save["Gold"]) = (Level, Money, Gold);
        setup.Save["countUpgradeLevel"] = CountUpgrade;
        setup.Save["boughtItems"] = new Dictionary<ItemCategory, Dictionary<string, ItemState>>
        {
            [ItemCategory.Weapon] = new() { [Spear] = ItemState.Equipped },
        };
        // Starting and disposing a game is enough to leave both files in the folder, which the
        // tests then read.
        using (new TestGame(setup))
        {
        }

        return folder;
    }

    // With no remote values, so that no offer stands between a level and the next.
    private static GameSetup On(MemoryFolder folder) => new() { Folder = folder, RemoteFile = null };

    /// <summary>
    /// Values sit under "save" in the file. A key that is not there yet is added, and the JSON text
    /// null parses to a null node, which is stored as null.
    /// </summary>
    private static byte[] Spoilt(byte[] save, string key, string json)
    {
        var file = JsonNode.Parse(save)!;
        file["save"]![key] = JsonNode.Parse(json);
        return Encoding.UTF8.GetBytes(file.ToJsonString());
    }

    /// <summary>Earns money in a run, wins it and goes on, which stores the money; returns what the file then holds.</summary>
    private static JsonNode ClaimAndSave(TestGame game, MemoryFolder folder)
    {
        // The order matters: the money is earned during the run, and going on after the win stores
        // it.
        game.PressStart();
        UIManager.I.IncreaseScore(Earned);
        game.Win();
        game.PressNextLevel();
        Assert.Equal(Level + 1, LevelManager.levelCount);
        // The file is read straight from the folder, so pending writes have to be finished first.
        game.Host.Storage.Flush();
        return JsonNode.Parse(folder.Read(SaveFileName))!["save"]!;
    }
}
