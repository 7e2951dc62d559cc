/*
 * Exercises the remote configuration from raw text to typed values. The first tests fill a key
 * table by hand; most of the others put text under remote keys in a GameSetup, start a TestGame
 * from it, and read the result from the static RemoteConfigData. That state is static, so a game
 * must be started before anything is read from it. Bad values are expected to cost only
 * themselves: a default is used, an error is logged and reading goes on. A bad file is different,
 * since LocalRemoteConfigService refuses it with a StartupException.
 */
using System.Text.Json.Nodes;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.Run.Pets;
using Yearmarch.Services.RemoteConfig;

namespace Yearmarch.Game.Tests.Core.RemoteConfig;

public sealed class RemoteConfigTests
{
    private static BrindlexSDK.RemoteConfig Table => BrindlexSDK.RemoteConfig.GetInstance();

    /// <summary>
    /// The default is -1 for both numbers and false for the flag, so a -1 marks text that did not
    /// parse. "3.0" is a real but no whole number, and "0,75" reads as 75 because the comma counts
    /// as a group separator, not a decimal point.
    /// </summary>
    [Theory]
    [InlineData(" 3 ", 3, 3f, false)]
    [InlineData("3.0", -1, 3f, false)]
    [InlineData("0.75", -1, 0.75f, false)]
    [InlineData("0,75", -1, 75f, false)]
    [InlineData(" TRUE", -1, -1f, true)]
    [InlineData("1", 1, 1f, false)]
    [InlineData("", -1, -1f, false)]
    [InlineData(null, -1, -1f, false)]
    public void ScalarsAreParsedOrTakeTheirDefault(string? text, int whole, float real, bool flag)
    {
        var table = new BrindlexSDK.RemoteConfig { variables = { ["key"] = text } };

        Assert.Equal((whole, real, flag), (table.GetInt("key", -1), table.GetFloat("key", -1), table.GetBool("key", false)));
        // Get hands back the raw text, spaces included, and only null gives way to the default: an
        // empty string is returned as it is.
        Assert.Equal(text ?? "default", table.Get("key", "default"));
    }

    [Fact]
    public void AResponseThatBreaksOffKeepsTheEntriesBeforeIt()
    {
        using var host = new TestHost();
        var table = new BrindlexSDK.RemoteConfig();

        // The second "a" overwrites the first, leaving "2". The third key, index 2, has no value
        // to pair with, so it is reported and "b" is never stored.
        table.Init("""{"tag": "B", "data": {"keys": ["a", "a", "b"], "values": ["1", "2"]}}""");
        host.Log.ExpectError("Entry 2");
        // Unreadable text must leave the table as the first Init filled it, which the assertions
        // on the tag and the entries check.
        table.Init("{");
        host.Log.ExpectError("cannot be read");

        Assert.Equal("B", table.userTag);
        Assert.Equal(new Dictionary<string, string?> { ["a"] = "2" }, table.variables);
    }

    [Fact]
    public void APresentRecordStartsFromItsOwnValuesAndAnAbsentOneIsTheBuiltIn()
    {
        // An empty object counts as present, so its fields keep the initial values of their class,
        // which differ from the built-in record: the percentage is 0.01 here but 0.1 once the key
        // is absent.
        var setup = new GameSetup { RemoteFile = null, Remote = { ["StuckMechanicOptions"] = "{}", ["CharacterStats"] = "{}" } };
        using var game = new TestGame(setup);
        Assert.True(RemoteConfigData.I.StuckMechanicOptions.isStuckMechanicActive);
        Assert.Equal(0.01f, RemoteConfigData.CharacterStats.firePowerIncrementalPercentage);

        // Blank text and null both count as an absent key. The game reads the changed setup only
        // when it restarts.
        setup.Remote["StuckMechanicOptions"] = " ";
        setup.Remote["CharacterStats"] = null;
        game.Restart();

        Assert.False(RemoteConfigData.I.StuckMechanicOptions.isStuckMechanicActive);
        Assert.Equal(0.1f, RemoteConfigData.CharacterStats.firePowerIncrementalPercentage);
        Assert.True(RemoteConfigData.I.collectableWeaponOptions.isEnabled);
        // Pet options have no built-in record, so code that reads them must allow for null.
        Assert.Null(RemoteConfigData.I.petOptions);
        Assert.Equal(22, RemoteConfigData.LevelEndTowerValues.Count);
    }

    /// <summary>
    /// In turn: JSON that breaks off, an array in place of an object, text in place of a boolean,
    /// and null items in a list.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("[1]")]
    [InlineData("""{"isEnabled": "yes"}""")]
    [InlineData("""{"weaponOfferOptions": [null], "petOfferOptions": [null]}""")]
    public void AMalformedRecordTakesItsDefaultAndTheLaterKeysAreStillRead(string malformed)
    {
        using var game = new TestGame(new GameSetup
        {
            Remote =
            {
                ["PetOptions-v2"] = malformed,
                ["CollectableWeaponOptions-v2"] = malformed,
                ["LevelEndTowerValues"] = "5,x,7",
            },
        });

        Assert.Null(RemoteConfigData.I.petOptions);
        // The default is the shared instance itself, not a copy.
        Assert.Same(DefaultRemoteConfigData.CollectableWeaponOptions, RemoteConfigData.I.collectableWeaponOptions);
        // A list in plain text loses only the entry that does not parse, so "5,x,7" still yields
        // two values.
        Assert.Equal([5, 7], RemoteConfigData.LevelEndTowerValues);
        game.Log.ExpectError("\"PetOptions-v2\" is malformed");
        game.Log.ExpectError("\"CollectableWeaponOptions-v2\" is malformed");
    }

    [Fact]
    public void RecordsHoldVectorsEnumerationsAndMapsAndPassOverWhatTheyDoNotKnow()
    {
        // "lens" matches no field and is passed over. An enumeration is read by number or by name,
        // so 3 gives Drone and "Ufo" gives Ufo.
        using var game = new TestGame(new GameSetup
        {
            Remote =
            {
                ["CameraAngleOptions"] = """{"cameraPos": {"x": 1, "y": 2.5, "z": -3}, "lens": 50}""",
                ["PetOptions-v2"] = """{"petOfferOptions": [{"petType": 3}, {"petType": "Ufo"}]}""",
                ["EnemyConfigs"] = """{"configDictionary": {"big": {"baseHealth": 4, "healthIncrementalPercentages": null}}}""",
                ["EnemyMoneyDrop"] = """{"bigExtraIncomePerLevel": [1, 2]}""",
            },
        });
        var remote = RemoteConfigData.I;
        game.Step();

        Assert.Equal(new Vector3(1, 2.5f, -3), remote.CameraAngleOptions.cameraPos);
        Assert.Equal([PetType.Drone, PetType.Ufo], remote.petOptions?.petOfferOptions.Select(offer => offer.petType));
        // A null list arrives as an empty one.
        Assert.Empty(RemoteConfigData.EnemyConfigs.configDictionary["big"].healthIncrementalPercentages);
        Assert.Equal([1, 2], remote.extraIncomeLevelLists[EnemyType.Big]);
    }

    /// <summary>
    /// The first level is 5 and levels 1 to 11 are tried. Zero means once only, and the sign is
    /// ignored: 3 and -3 both give 5, 8 and 11.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 5 })]
    [InlineData(3, new[] { 5, 8, 11 })]
    [InlineData(-3, new[] { 5, 8, 11 })]
    [InlineData(-1, new[] { 5, 6, 7, 8, 9, 10, 11 })]
    public void AScheduleIsDueAtItsFirstLevelAndThenByItsFrequency(int frequency, int[] levels) =>
        Assert.Equal(levels, Enumerable.Range(1, 11).Where(level => LevelSchedule.IsDue(level, 5, frequency)));

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void TheYearOfferEndsALevelOnlyWhenActiveAndNotShownAtTheStart(bool isActive, bool showStart, bool isShown)
    {
        // Starting at level 1 keeps the level from hiding the offer, so the two flags alone
        // decide.
        var offer = new LevelOfferConfig { isActive = isActive, showStart = showStart, startingLevel = 1 };
        using var game = new TestGame(new GameSetup { Remote = { ["LevelOffer-v2"] = offer } });

        Assert.Equal(isShown, RemoteConfigData.I.ShouldShowLevelOfferOnLevelEnd());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("{\n\"a\": 1,\n")]
    [InlineData("""{"a": 1, "a": 2}""")]
    public void AMissingOrMalformedFileIsOneLineThatNamesIt(string? content)
    {
        // With null content nothing is written, so the path names a missing file; File.Delete
        // accepts that without throwing.
        var path = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());
        if (content is not null)
            File.WriteAllText(path, content);

        var error = Assert.Throws<StartupException>(() => LocalRemoteConfigService.FromFile(path));
        File.Delete(path);

        Assert.Contains(path, error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    // A pipe would hold the start up until something wrote to it, and a device would be read until the memory ran out.
    [Theory]
    [InlineData("a named pipe", "is a named pipe, not a file.")]
    [InlineData("a link to a device", "is a device, not a file.")]
    [InlineData("a folder", "is a folder, not a file.")]
    public async Task ANameThatIsNoFileIsRefusedInOneLine(string kind, string reason)
    {
        var path = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());
        switch (kind)
        {
            case "a named pipe":
                // The pipe must exist before the path is read, hence the wait for the command to
                // finish.
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case "a link to a device":
                // The link leads to a device that never reaches an end, so the check has to look
                // at the link's target.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                Directory.CreateDirectory(path);
                break;
        }

        try
        {
            // Reading runs as its own task so that a blocked read fails the test after ten seconds
            // instead of hanging it. WhenAny returns whichever task finishes first, and it must be
            // the reading.
            var reading = Task.Run(() => LocalRemoteConfigService.FromFile(path));
            Assert.Same(reading, await Task.WhenAny(reading, Task.Delay(TimeSpan.FromSeconds(10))));
            var error = await Assert.ThrowsAsync<StartupException>(() => reading);
            Assert.Equal($"The remote configuration {path} cannot be read: {Path.GetFileName(path)} {reason}", error.Message);
        }
        finally
        {
            // A folder needs Directory.Delete; for the link, File.Delete removes the link and not
            // the device.
            if (Directory.Exists(path))
                Directory.Delete(path);
            else
                File.Delete(path);
        }
    }

    [Fact]
    public void TheDefaultFileReachesEveryAgeEvenWithEveryRareCharacter()
    {
        using var game = new TestGame();
        var starts = JsonNode.Parse(Table.Get("EvolutionConfig-v2-15", "{}"))!.AsObject().Select(age => (int)age.Value!).ToList();
        // Each "BonusAge" text such as "500-800" becomes a pair of first and last year.
        var rares = JsonNode.Parse(Table.Get("RareCharacterOptions-v2-22", "{}"))!.AsObject()
            .Where(member => member.Key.Contains("BonusAge"))
            .Select(member => ((string)member.Value!).Split('-').Select(int.Parse).ToArray()).ToList();

        // Fixed counts keep the checks below from passing on empty lists.
        Assert.Equal((19, 14), (starts.Count, rares.Count));
        // An age runs from its start to the year before the next one starts, and at least one of
        // those years must lie outside every rare range, both ends included. For starts 100 and
        // 103, a range of 100-101 leaves 102 free, while 100-102 would fail. The last age has no
        // successor and is not checked.
        Assert.All(starts.Zip(starts.Skip(1)), age => Assert.Contains(
            Enumerable.Range(age.First, age.Second - age.First),
            year => !rares.Exists(rare => year >= rare[0] && year <= rare[1])));
        // Ranges must be in order and share no year: after 500-800 the next may begin at 801 at
        // the earliest.
        Assert.All(rares.Zip(rares.Skip(1)), pair => Assert.True(pair.First[1] < pair.Second[0]));
    }
}
