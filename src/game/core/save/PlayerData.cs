using System.Text.Json;
using Yearmarch.Game.Meta.Village;

namespace Save;

/// <summary>The progress that is kept in the settings store.</summary>
public static class PlayerData
{
    private const string ConstructionsKey = "ConstructionDataStates";

    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>The village's unlocked constructions. Each read gives a new list; a changed list must be set again.</summary>
    public static List<ConstructionDataState> ConstructionDataStates
    {
        get
        {
            try
            {
                return LenientJson.Read<List<ConstructionDataState>>(Store.Settings.Get(ConstructionsKey, "[]")) ?? [];
            }
            catch (JsonException error)
            {
                Log.Error($"The stored \"{ConstructionsKey}\" cannot be read, and counts as empty: {error.Message}");
                return [];
            }
        }
        set => Store.Settings.Set(ConstructionsKey, JsonSerializer.Serialize(value, WithFields));
    }
}
