/*
 * Checks how saved progress is stored, reloaded and rescued, mostly by driving a StorageSystem
 * over a folder and then opening another on what the first left. Some tests use a temporary
 * directory, and others use folders that count, refuse, hold or record operations. Buy puts one
 * value in each of the two stores and Progress reads the pair back, so a pair such as (10, 1)
 * tells which save was loaded. A StorageSystem claims its folder until it is disposed, so one must
 * be closed before another can open on the same directory.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Yearmarch.Engine.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    private const string SaveName = "save.json";

    /// <summary>
    /// The types that TypeOf gives to a StorageSystem. A key not listed here, such as "key" or
    /// "item", has no type, so its value is not checked on loading or setting.
    /// </summary>
    private static readonly Dictionary<string, Type> Types = new()
    {
        ["Money"] = typeof(int),
        ["Gold"] = typeof(float),
        ["flag"] = typeof(bool),
        ["dates"] = typeof(List<DateTime>),
        ["day"] = typeof(DayOfWeek),
    };

    /// <summary>
    /// xUnit makes a new instance for each test case, so each starts with an empty directory of its
    /// own.
    /// </summary>
    private readonly DirectoryInfo directory = Directory.CreateTempSubdirectory("yearmarch-");
    private TestHost host = new();

    /// <summary>
    /// Each use makes a new DiskFolder on the same directory, so nothing a test reads through it
    /// comes from an earlier object's memory.
    /// </summary>
    private DiskFolder Disk => new(directory.FullName);

    public void Dispose()
    {
        // The host goes first, as StartOn may have set it to work in the directory that is deleted
        // next.
        host.Dispose();
        directory.Delete(recursive: true);
    }

    [Fact]
    public void BothStoresAreWrittenAsPlainValuesAndReadBack()
    {
        var dates = new List<DateTime> { new(2030, 3, 12, 10, 0, 0) };
        using (var storage = new StorageSystem(Disk))
        {
            // A float is set here and 120 is expected in the file, just as the enum is expected as
            // its number, 5.
            storage.Save.Set("Money", 120f);
            storage.Save.Set("day", DayOfWeek.Friday);
            storage.Save.Set("dates", dates);
            storage.Save.Set("gone", true);
            storage.Save.Delete("gone");
            storage.Settings.Set("Money", "other");
            storage.Flush();
        }

        const string Expected = """
            {"version": 1, "save": {"Money": 120, "day": 5, "dates": ["2030-03-12T10:00:00"]}, "settings": {"Money": "other"}}
            """;
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(Expected), JsonNode.Parse(Disk.Read(SaveName))));
        using var reopened = new StorageSystem(Disk);
        // Clearing the list that Get returned must not empty the stored one, which the next line
        // reads again.
        reopened.Save.Get<List<DateTime>>("dates", []).Clear();
        Assert.Equal(dates, reopened.Save.Get<List<DateTime>>("dates", []));
        Assert.Equal((120f, DayOfWeek.Friday), (reopened.Save.Get("Money", 0f), reopened.Save.Get("day", DayOfWeek.Sunday)));
        Assert.Equal("other", reopened.Settings.Get("Money", ""));
    }

    [Theory]
    [InlineData("\"seven\"")]
    [InlineData("7.5")]
    [InlineData("99999999999")]
    [InlineData("null")]
    [InlineData("[true]")]
    public void AValueOfTheWrongTypeReadsAsItsDefault(string json)
    {
        Put(SaveName, $$"""{"version": 1, "save": {"key": {{json}} }, "settings": {} }""");
        // As "key" has no type, the file loads without complaint and the mismatch shows only when
        // Get asks for a type. 99999999999 is a whole number but too large for an int, so it too
        // gives the default.
        using var storage = new StorageSystem(Disk, TypeOf);

        Assert.Equal(1, storage.Save.Get("key", 1));
        Assert.Equal(DayOfWeek.Monday, storage.Save.Get("key", DayOfWeek.Monday));
        Assert.Equal([1], storage.Save.Get<List<int>>("key", [1]));
    }

    [Theory]
    [InlineData("Money", "\"12,345\"", "a whole number")]
    [InlineData("Money", "\"NaN\"", "a whole number")]
    [InlineData("Money", "[20]", "a whole number")]
    [InlineData("Money", "{\"at\":20}", "a whole number")]
    [InlineData("Money", "null", "a whole number")]
    [InlineData("Gold", "true", "a number")]
    [InlineData("flag", "2", "true or false")]
    [InlineData("flag", "\"yes\"", "true or false")]
    [InlineData("dates", "{}", "a list of dates")]
    [InlineData("dates", "[5]", "a list of dates")]
    [InlineData("day", "\"Friday\"", "a DayOfWeek number")]
    public void AValueThatCannotBeReadAsItsKeysTypeSetsTheFileAsideWhole(string key, string json, string wanted)
    {
        SaveTwice();
        var spoilt = Spoilt(Disk.Read(SaveName), key, json);
        Disk.Write(SaveName, spoilt);

        using var storage = new StorageSystem(Disk, TypeOf);
        // The settings in the spoilt file were still readable, with item at 2. Getting (10, 1) and
        // not (10, 2) shows that both stores come from the last good copy, never a mix of two
        // files.
        Assert.Equal((10, 1), Progress(storage));
        Assert.Equal(spoilt, Disk.Read("save.unreadable-1.json"));
        string[] notes =
        [
            $"save.json cannot be read and was set aside as save.unreadable-1.json: \"{key}\" holds {json}, where {wanted} "
                + "belongs.",
            "Loaded the last good copy of save.json.",
        ];
        Assert.Equal(notes, storage.LoadNotes);
    }

    [Theory]
    [InlineData(true, true, 2, SaveName)]
    [InlineData(false, true, 1, "save.last-good.json")]
    [InlineData(true, false, 2, SaveName)]
    [InlineData(false, false, 0, null)]
    public void WhenNeitherCopyCanBeReadTheNewerSpoiltOnlyByAWrongValueIsPlayedOnWithThatValueAtItsDefault(
        bool saveOnlyWrong, bool lastGoodOnlyWrong, int item, string? playedOn)
    {
        SaveTwice();
        string[] names = [SaveName, "save.last-good.json"];
        // A copy marked true stays valid JSON with only Money wrong, while the other kind is no
        // JSON at all and gives nothing to play on from.
        var spoilt = names.Zip([saveOnlyWrong, lastGoodOnlyWrong])
            .Select(copy => copy.Second ? Spoilt(Disk.Read(copy.First), "Money", "\"much\"") : "{ rubble"u8.ToArray())
            .ToArray();
        Disk.Write(names[0], spoilt[0]);
        Disk.Write(names[1], spoilt[1]);

        using (var storage = new StorageSystem(Disk, TypeOf))
        {
            // Money is 0 in each case, as "much" reads as its default, so item alone tells which
            // copy was used: 2 for the save, 1 for the last good copy, 0 for a fresh start.
            Assert.Equal((0, item), Progress(storage));
            // The save is set aside first and the last good copy second, which is why the note's
            // file number is the copy's index in names plus one.
            Assert.Equal(spoilt, [Disk.Read("save.unreadable-1.json"), Disk.Read("save.unreadable-2.json")]);
            string[] notes = playedOn is null
                ? ["There is no good copy of save.json; starting afresh."]
                :
                [
                    $"There is no good copy of save.json; playing on from save.unreadable-{Array.IndexOf(names, playedOn) + 1}"
                        + ".json, its wrong values at their defaults.",
                    $"In {playedOn}, \"Money\" holds \"much\", where a whole number belongs, and is read as its default.",
                ];
            // Notes about setting the two files aside come earlier in the list, so only the last
            // ones are compared.
            Assert.Equal(notes, storage.LoadNotes.TakeLast(notes.Length));
            storage.Save.Set("Money", 5);
            storage.Flush();
        }

        // Once a flush has written good values, the next start finds nothing to report, and the
        // item that was rescued is still there.
        using var reopened = new StorageSystem(Disk, TypeOf);
        Assert.Equal((5, item), Progress(reopened));
        Assert.Empty(reopened.LoadNotes);
    }

    [Theory]
    [InlineData("Money", "\"20\"", "a whole number", "20")]
    [InlineData("Money", "\" 2.5e1 \"", "a whole number", "25")]
    [InlineData("Money", "20.0", "a whole number", "20")]
    [InlineData("Money", "2e1", "a whole number", "20")]
    [InlineData("Gold", "\"-0.5\"", "a number", "-0.5")]
    [InlineData("flag", "\"True\"", "true or false", "true")]
    [InlineData("flag", "\"false\"", "true or false", "false")]
    [InlineData("flag", "1", "true or false", "true")]
    [InlineData("flag", "0", "true or false", "false")]
    public void AValueWrittenPlainlyInAnotherFormIsReadWithANoteAndStoredInItsOwn(
        string key, string json, string wanted, string read)
    {
        SaveTwice();
        Disk.Write(SaveName, Spoilt(Disk.Read(SaveName), key, json));

        using var storage = new StorageSystem(Disk, TypeOf);
        // Reading as object and serializing shows the value as it is held, so text left
        // unconverted would come out in quotes. For example, " 2.5e1 " must give 25.
        Assert.Equal(read, JsonSerializer.Serialize(storage.Save.Get<object>(key, "absent")));
        string note = $"In save.json, \"{key}\" holds {json}, where {wanted} belongs, and is read as {read}.";
        Assert.Equal([note], storage.LoadNotes);
        // An item of 2 comes from the save itself and not from the last good copy, which holds 1.
        Assert.Equal(2, storage.Settings.Get("item", 0));
        Assert.Null(Disk.SizeOf("save.unreadable-1.json"));

        // Nothing was set since loading, so this flush writes only if the conversion itself counts
        // as a change.
        storage.Flush();
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(read), JsonNode.Parse(Disk.Read(SaveName))!["save"]![key]));
    }

    [Fact]
    public void AValueOfTheWrongTypeIsRefusedForAKeyWithAType()
    {
        using var storage = new StorageSystem(Disk, TypeOf);
        storage.Save.Set("Money", 20);

        Assert.Throws<ArgumentException>(() => storage.Save.Set("Money", "lots"));
        Assert.Throws<ArgumentException>(() => storage.Save.Set("dates", new List<int> { 5 }));
        // This is above the largest int, 2147483647, yet it is accepted: for a key typed as int, a
        // number of another type passes where text does not.
        storage.Save.Set("Money", 2.5e9);
        storage.Save.Set("key", "lots");
        Assert.Equal((2.5e9, "lots"), (storage.Save.Get("Money", 0.0), storage.Save.Get("key", "")));
    }

    [Fact]
    public void ReadingANumberAndEndingAnUnchangedFrameAllocateNothing()
    {
        // The flush leaves nothing changed for EndFrame to write, and the first Get takes any
        // one-time allocations before the count begins.
        Store.Save.Set("levelCount", 7);
        host.Host.Storage.Flush();
        var sum = Store.Save.Get("levelCount", 1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        sum += Store.Save.Get("levelCount", 1) + Store.Save.Get("absent", 1);
        host.Host.Storage.EndFrame(1);

        // The sum is 7 from the first read, then 7 again and 1 for the absent key's default, which
        // makes 15.
        Assert.Equal((before, 15), (GC.GetAllocatedBytesForCurrentThread(), sum));
    }

    [Fact]
    public void AllThatAFrameChangedIsOneWriteOffTheMainThread()
    {
        // The budget is left at its maximum, so nothing fails here; the folder serves to count
        // writes and note their thread.
        var folder = new FailingFolder(new MemoryFolder());
        using var storage = new StorageSystem(folder);

        Buy(storage, money: 20, item: 1);
        storage.EndFrame(0);
        // The write must begin before Flush is called, or the test could not tell that EndFrame
        // alone had started it.
        Assert.True(SpinWait.SpinUntil(() => folder.Writes > 0, TimeSpan.FromSeconds(10)));
        storage.Flush();

        Assert.Equal(1, folder.Writes);
        Assert.NotEqual(Environment.CurrentManagedThreadId, folder.LastWriterThread);
    }

    // The game never waits for the disk, but a host whose clock runs ahead of it may.
    [Fact]
    public void AWriteUnderWayIsWaitedForUntilItEnds()
    {
        var disk = new TestFolder();
        disk.Hold();
        using var storage = new StorageSystem(disk);
        Buy(storage, money: 20, item: 1);
        storage.EndFrame(0);
        // The disk is still held, so the wait runs out after 50 milliseconds and answers false.
        Assert.False(storage.WaitForWrite(TimeSpan.FromMilliseconds(50)));

        disk.Release();
        Assert.True(storage.WaitForWrite(TimeSpan.FromSeconds(10)));
        storage.EndFrame(0);
        Assert.True(storage.IsSaved);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void FailingEachOperationInTurnLeavesWhollyTheOldOrWhollyTheNew(int earlierSaves)
    {
        var failures = 0;
        // Each round starts afresh and lets one more operation succeed than the last, until a save
        // gets through with no failure and the loop ends.
        for (var budget = 0; ; budget++)
        {
            var memory = new MemoryFolder();
            var folder = new FailingFolder(memory);
            using (var storage = new StorageSystem(folder))
            {
                for (var item = 1; item <= earlierSaves; item++)
                {
                    Buy(storage, money: item * 10, item);
                    storage.Flush();
                }

                // The budget is set only after the earlier saves, so these are whole and the
                // failure falls in the last save or in closing the storage.
                folder.Budget = budget;
                Buy(storage, money: 99, item: 9);
                storage.Flush();
            }

            // This opens the inner folder directly, where nothing fails any more. With two earlier
            // saves, (20, 2) and (99, 9) are both allowed after a failure, since it may come once
            // the new save is in place, but a mix such as (20, 9) is not.
            using var after = new StorageSystem(memory);
            (int, int)[] wholes = folder.HasFailed ? [(earlierSaves * 10, earlierSaves), (99, 9)] : [(99, 9)];
            Assert.Contains(Progress(after), wholes);
            if (!folder.HasFailed)
                break;

            host.Log.ExpectError("Could not write save.json");
            failures++;
        }

        // Without this the test would pass even if the save never reached the failing folder, as
        // the first round would then end the loop.
        Assert.True(failures >= 4);
    }

    [Fact]
    public void AtEveryStepOfASaveAKillOrAPowerCutLeavesAWholeSaveAndAWholeLastGoodCopy()
    {
        var folder = new RecordingFolder();
        using var storage = new StorageSystem(folder);
        Buy(storage, money: 10, item: 1);
        storage.Flush();
        // The steps of the first save are dropped because save.json does not exist until it is
        // done, which FaultOf would report as a fault.
        folder.Steps.Clear();

        for (var item = 2; item <= 3; item++)
        {
            Buy(storage, money: item * 10, item);
            storage.Flush();

            // A save that has returned outlives a power cut.
            Assert.Equal(folder.Read(SaveName), folder.AfterPowerCut[SaveName]);
        }

        // Each recorded step is checked for each way of stopping there, and a fault is described
        // with both, so that a failure names the exact moment.
        var faults = folder.Steps.SelectMany(step => step.Leftovers
            .Select(leftover => (Way: leftover.Key, Fault: FaultOf(leftover.Value)))
            .Where(leftover => leftover.Fault is not null)
            .Select(leftover => $"{leftover.Way} after \"{step.Action}\" leaves {leftover.Fault}"));
        Assert.Empty(faults);
        // This shows that the steps recorded include putting the new save in place; with no steps
        // at all, the list of faults would be empty too.
        Assert.Contains(folder.Steps, step => step.Action == "rename save.tmp to save.json");
    }

    [Fact]
    public void AFailedWriteIsLoggedOnceAndTriedAgain()
    {
        var memory = new MemoryFolder();
        var folder = new FailingFolder(memory);
        using var storage = new StorageSystem(folder);
        // With no budget both flushes fail, yet only one error may be logged.
        folder.Budget = 0;
        Buy(storage, money: 20, item: 1);
        storage.Flush();
        storage.Flush();
        Assert.Single(host.Log.Errors);
        host.Log.ExpectError("The disk is gone");

        folder.Budget = int.MaxValue;
        // Nothing new is set after the disk recovers, so the write that follows can only be the
        // failed change tried again.
        storage.EndFrame(2);

        Assert.True(SpinWait.SpinUntil(() => memory.SizeOf(SaveName) > 0, TimeSpan.FromSeconds(10)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"version": 1, "save": {"Mon""")]
    [InlineData("""{"version": 1, "save": [], "settings": {}}""")]
    [InlineData("[]")]
    [InlineData("""{"version": 1, "save": {"Money": 30}, "settings": {}, "save": {"Money": 7}}""")]
    [InlineData("""{"version": 1, "save": {"Money": 30, "Money": 7}, "settings": {}}""")]
    [InlineData("""{"version": 1, "save": {"Money": 30, "shop": [{"skin": 1, "skin": 2}]}, "settings": {}}""")]
    [InlineData("""{"version": 1, "save": {"Money": 30, "\uD800": 1}, "settings": {}}""")]
    public void AnUnreadableFileIsSetAsideAndTheLastGoodCopyLoaded(string damage)
    {
        using (var storage = new StorageSystem(Disk))
        {
            Buy(storage, money: 10, item: 1);
            storage.Flush();
            Buy(storage, money: 20, item: 2);
            storage.Flush();
        }

        // The first name is taken beforehand, so the damaged file has to go under the next number
        // without overwriting the earlier one.
        Put("save.unreadable-1.json", "an earlier mishap");
        Put(SaveName, damage);
        // A whole host is started here and not just a StorageSystem, because the notes are looked
        // for in its game.log.
        StartOn(Disk);
        Assert.Equal((10, 1), Progress(host.Host.Storage));
        Buy(host.Host.Storage, money: 30, item: 3);
        host.Restart();

        Assert.Equal(("an earlier mishap", damage), (Text("save.unreadable-1.json"), Text("save.unreadable-2.json")));
        Assert.Contains("set aside as save.unreadable-2.json", Text("game.log"));
        Assert.Contains("last good copy", Text("game.log"));
    }

    [Fact]
    public void ANewerFileStopsTheStartAndNothingIsChanged()
    {
        const string Newer = """{"version": 2, "slots": []}""";
        Put(SaveName, Newer);

        Assert.Contains("newer version", Assert.Throws<StartupException>(() => new StorageSystem(Disk)).Message);
        // The save must be the only file left, so a refused start may leave behind no lock file,
        // log or copy.
        Assert.Equal(SaveName, Assert.Single(directory.GetFiles()).Name);
        Assert.Equal(Newer, Text(SaveName));
    }

    [Fact]
    public void AFolderInUseOrThatCannotBeMadeStopsTheStart()
    {
        using (new StorageSystem(Disk))
            Assert.Contains("Another copy", Assert.Throws<StartupException>(() => new StorageSystem(Disk)).Message);
        // The claim ended with the using above, so the folder can be opened again.
        new StorageSystem(Disk).Dispose();

        // An ordinary file stands where a parent folder would be needed, so the data folder cannot
        // be created.
        Put("file", "");
        var underAFile = new DiskFolder(Path.Combine(directory.FullName, "file", "data"));
        Assert.Contains("cannot be written", Assert.Throws<StartupException>(() => new StorageSystem(underAFile)).Message);
    }

    [Fact]
    public void ABoundedFileKeepsItsNewestLinesWithinItsLimit()
    {
        Put("lines", "0\n");
        var file = new BoundedFile(Disk, "lines", maxBytes: 6);
        for (var line = 1; line <= 7; line++)
            file.WriteLine($"{line}");

        Assert.Equal(("3\n4\n5\n", "6\n7\n"), (Text("lines.old"), Text("lines")));
    }

    [Fact]
    public void ALogThatCannotBeWrittenWarnsOnceAndTheGameGoesOn()
    {
        var folder = new FailingFolder(new MemoryFolder());
        StartOn(folder);
        // The budget is cut only after the host has started, since starting needs a folder that
        // works.
        folder.Budget = 0;

        Log.Info("one");
        Log.Info("two");

        Assert.Single(host.Log.Entries, entry => entry.Message.Contains("Could not write game.log"));
    }

    private static Type? TypeOf(string key) => Types.GetValueOrDefault(key);

    private static byte[] Spoilt(byte[] save, string key, string json)
    {
        var file = JsonNode.Parse(save)!;
        // Only this key in the save store changes, so the file stays valid JSON of the right
        // shape. For "null", Parse returns a null reference, which is written back as a JSON null.
        file["save"]![key] = JsonNode.Parse(json);
        return Encoding.UTF8.GetBytes(file.ToJsonString());
    }

    /// <summary>
    /// Money goes to the save and item to the settings, so two halves from different saves would
    /// show up as a pair that does not match.
    /// </summary>
    private static void Buy(StorageSystem storage, int money, int item)
    {
        storage.Save.Set("Money", money);
        storage.Settings.Set("item", item);
    }

    private static (int Money, int Item) Progress(StorageSystem storage) =>
        (storage.Save.Get("Money", 0), storage.Settings.Get("item", 0));

    /// <summary>
    /// Gives the first fault found, or null for none. A missing last good copy is no fault, but a
    /// partial one is.
    /// </summary>
    private static string? FaultOf(Dictionary<string, byte[]> files) =>
        !files.TryGetValue(SaveName, out var save) ? "no save.json"
        : !IsWhole(save) ? "a partial save.json"
        : files.TryGetValue("save.last-good.json", out var copy) && !IsWhole(copy) ? "a partial last good copy"
        : null;

    private static bool IsWhole(byte[] content)
    {
        try
        {
            // Only a JsonException counts as not whole; another kind of exception passes through
            // and fails the test.
            SaveDocument.Parse(content);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Leaves the progress of the first save in the last good copy, and of the second in the save.</summary>
    private void SaveTwice()
    {
        // The storage is disposed on return, which frees the folder for the one the test opens
        // next.
        using var storage = new StorageSystem(Disk, TypeOf);
        Buy(storage, money: 10, item: 1);
        storage.Flush();
        Buy(storage, money: 20, item: 2);
        storage.Flush();
    }

    private void StartOn(IDataFolder folder)
    {
        // The old host is closed before the new one is made, so that the two never run side by
        // side.
        host.Dispose();
        host = new TestHost(folder);
    }

    private void Put(string name, string text) => Disk.Write(name, Encoding.UTF8.GetBytes(text));

    private string Text(string name) => Encoding.UTF8.GetString(Disk.Read(name));
}
