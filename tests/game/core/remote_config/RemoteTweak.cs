using System.Text.Json.Nodes;

namespace Yearmarch.Game.Tests.Core.RemoteConfig;

/// <summary>
/// The shipped remote file with one value changed, as a designer who starts from it would send it. A value that the game
/// reports as malformed fails the test that plays it, since the game is disposed with its error unclaimed.
/// </summary>
internal static class RemoteTweak
{
    private static readonly Lazy<JsonObject> Shipped = new(() =>
        (JsonObject)JsonNode.Parse(File.ReadAllText(Path.Combine(ContentLibrary.Locate().Root, "remote", "default.json")))!);

    /// <summary>The record under the key, as the shipped file holds it (or empty), with the field at a dotted path set.</summary>
    public static JsonObject Record(string key, string path, JsonNode? value)
    {
        var record = Shipped.Value[key]?.DeepClone() as JsonObject ?? [];
        var fields = path.Split('.');
        var holder = record;
        foreach (var field in fields[..^1])
            holder = holder[field] as JsonObject ?? (JsonObject)(holder[field] = new JsonObject());
        holder[fields[^1]] = value?.DeepClone();
        return record;
    }

    /// <summary>
    /// A game that starts from the shipped file with one field of one record changed, or, at an empty path, one number
    /// read by itself.
    /// </summary>
    public static GameSetup Setup(string key, string path, JsonNode? value, GameSetup? setup = null)
    {
        setup ??= new GameSetup();
        setup.Remote[key] = path == "" ? value?.DeepClone() : Record(key, path, value);
        return setup;
    }

    /// <summary>A game that starts from the shipped file with one number read by itself changed.</summary>
    public static GameSetup Setup(string key, JsonNode value, GameSetup? setup = null)
    {
        setup ??= new GameSetup();
        setup.Remote[key] = value.DeepClone();
        return setup;
    }
}
