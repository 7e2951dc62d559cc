using System.Text.Json;
using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Services.Local;
using Yearmarch.Services.RemoteConfig;

namespace Yearmarch.Harness;

/// <summary>The world that a <see cref="TestGame"/> starts in.</summary>
public sealed record GameSetup
{
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public int Seed { get; init; } = 1;

    public DateTimeOffset? Date { get; init; }

    public Device? Device { get; init; }

    /// <summary>Values that the typed save file holds before the first start.</summary>
    public Dictionary<string, object> Save { get; init; } = [];

    /// <summary>Values that the settings store holds before the first start.</summary>
    public Dictionary<string, object> Settings { get; init; } = [];

    /// <summary>The data folder; a new one in memory unless given.</summary>
    public IDataFolder? Folder { get; init; }

    /// <summary>The content; unless given, the one library that all tests share.</summary>
    public ContentLibrary? Content { get; init; }

    /// <summary>A file in content/remote, or a full path; null for no remote values.</summary>
    public string? RemoteFile { get; init; } = "default.json";

    /// <summary>Values laid over the file's at each start: scalars, records, or JSON as text. Null makes a key absent.</summary>
    public Dictionary<string, object?> Remote { get; init; } = [];

    /// <summary>Lets the file's daily reward, bonus offer and quest screen open by themselves, over the start screen.</summary>
    public bool OpensPopups { get; init; }

    /// <summary>Lets the island tutorial take over the start screen at the file's level; else the map stays locked.</summary>
    public bool OffersIslands { get; init; }

    /// <summary>How the local services behave at the start; <see cref="TestGame.Services"/> changes it later.</summary>
    public ServiceConduct Services { get; init; } = new();

    /// <summary>The level that every load plays, as a rule from <see cref="TestLevel"/>; null for the game's own order.</summary>
    public BaseLevelData? Level { get; init; }

    internal IDataFolder PrepareFolder()
    {
        var folder = Folder ?? new MemoryFolder();
        if (Save.Count + Settings.Count == 0)
            return folder;

        using var storage = new StorageSystem(folder);
        foreach (var (key, value) in Save)
            storage.Save.Set(key, value);
        foreach (var (key, value) in Settings)
            storage.Settings.Set(key, value);
        storage.Flush();
        return folder;
    }

    internal LocalRemoteConfigService LoadRemoteConfig(ContentLibrary content)
    {
        var service = RemoteFile is null
            ? new LocalRemoteConfigService("none", [])
            : LocalRemoteConfigService.FromFile(Path.Combine(content.Root, "remote", RemoteFile));
        if (!OpensPopups)
        {
            service.Values.Remove("DailyRewardOptions");
            service.Values.Remove("BonusLevelConfig");
            service.Values["DailyQuestOptions"]?["automaticShow"] = false;
        }

        if (!OffersIslands)
            service.Values["MetaProgressionOptions-v2"]?["metaStartLevel"] = 999;

        foreach (var (key, value) in Remote)
            service.Values[key] = JsonSerializer.SerializeToNode(value, WithFields);
        return service;
    }
}
