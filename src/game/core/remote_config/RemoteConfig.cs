using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace BrindlexSDK;

/// <summary>The table of remote values, filled once at start-up. A getter answers its default for what it cannot parse.</summary>
public sealed class RemoteConfig
{
    private static RemoteConfig? instance;

    public readonly Dictionary<string, string?> variables = [];

    /// <summary>The variant of the configuration that the service chose.</summary>
    public string userTag = "NOT_TAGGED";

    public static RemoteConfig GetInstance() => instance ??= new RemoteConfig();

    /// <summary>Takes in the service's response. An error is logged, and the entries before it stay.</summary>
    public void Init(string jsonText)
    {
        try
        {
            var response = JsonSerializer.Deserialize<Response>(jsonText, JsonSerializerOptions.Web);
            userTag = response?.Tag ?? userTag;
            if (response?.Data is not { Keys: { } keys, Values: { } values })
                throw new JsonException("It holds no keys and values.");

            for (var i = 0; i < keys.Length; i++)
            {
                if (i >= values.Length || keys[i] is not { } key)
                    throw new JsonException($"Entry {i} lacks its key or its value.");
                variables[key] = values[i];
            }
        }
        catch (JsonException error)
        {
            Log.Error($"The remote configuration cannot be read: {error.Message}");
        }
    }

    [return: NotNullIfNotNull(nameof(def))]
    public string? Get(string key, string? def) => variables.GetValueOrDefault(key) ?? def;

    public int GetInt(string key, int def) => int.TryParse(Get(key, null), out var value) ? value : def;

    public bool GetBool(string key, bool def) => bool.TryParse(Get(key, null), out var value) ? value : def;

    /// <summary>A comma always separates thousands, so "0,75" is 75.</summary>
    public float GetFloat(string key, float def) =>
        float.TryParse(Get(key, null), NumberStyles.Any, CultureInfo.InvariantCulture, out var value) ? value : def;

    private sealed record Response(string? Tag, Table? Data);

    private sealed record Table(string?[]? Keys, string?[]? Values);
}
