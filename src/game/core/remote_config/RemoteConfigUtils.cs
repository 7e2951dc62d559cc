using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>How every holder of remote values reads them. A value outside its playable range is as malformed as junk.</summary>
public static class RemoteConfigUtils
{
    private static BrindlexSDK.RemoteConfig Remote => BrindlexSDK.RemoteConfig.GetInstance();

    /// <summary>The record under a key; <paramref name="def"/> when it is absent, blank or malformed (which is logged).</summary>
    [return: NotNullIfNotNull(nameof(def))]
    public static T? GetRemoteJSONValue<T>(string key, T? def = null)
        where T : class
    {
        var text = Remote.Get(key, null);
        if (string.IsNullOrWhiteSpace(text))
            return def;

        try
        {
            var record = LenientJson.Read<T>(text);
            if (record is not null)
                PlayableRanges.Check(record);
            return record ?? def;
        }
        catch (JsonException error)
        {
            return Malformed(key, def, error);
        }
    }

    /// <summary>
    /// The whole number under a key, within the range if one is given; <paramref name="def"/> when absent or junk, or when
    /// out of range, which is logged.
    /// </summary>
    public static int GetRemoteIntValue(string key, int def, PlayableAttribute? range = null) =>
        Remote.GetInt(key, def) is var value && IsPlayable(key, [value], range ?? PlayableAttribute.Whole(typeof(int)))
            ? value
            : def;

    /// <summary>
    /// The number under a key, finite and within its range; <paramref name="def"/> when absent or junk, or when out of
    /// range, which is logged.
    /// </summary>
    public static float GetRemoteFloatValue(string key, float def, PlayableAttribute range) =>
        Remote.GetFloat(key, def) is var value && IsPlayable(key, [value], range) ? value : def;

    /// <summary>Whether every number read from a key lies in its range; if not, the key is reported as malformed.</summary>
    public static bool IsPlayable(string key, IEnumerable<double> numbers, PlayableAttribute range)
    {
        try
        {
            foreach (var number in numbers)
                PlayableRanges.Check(number, range, key);
            return true;
        }
        catch (JsonException error)
        {
            Malformed(key, false, error);
            return false;
        }
    }

    private static T Malformed<T>(string key, T def, JsonException error)
    {
        Log.Error($"The remote value \"{key}\" is malformed, so its default is used: {error.Message}");
        return def;
    }
}
