using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>How every holder of remote values reads its records.</summary>
public static class RemoteConfigUtils
{
    /// <summary>The record under a key; <paramref name="def"/> when it is absent, blank or malformed (which is logged).</summary>
    [return: NotNullIfNotNull(nameof(def))]
    public static T? GetRemoteJSONValue<T>(string key, T? def = null)
        where T : class
    {
        var text = BrindlexSDK.RemoteConfig.GetInstance().Get(key, null);
        if (string.IsNullOrWhiteSpace(text))
            return def;

        try
        {
            return LenientJson.Read<T>(text) ?? def;
        }
        catch (JsonException error)
        {
            Log.Error($"The remote value \"{key}\" is malformed, so its default is used: {error.Message}");
            return def;
        }
    }

    public static int GetRemoteIntValue(string key, int def) => BrindlexSDK.RemoteConfig.GetInstance().GetInt(key, def);
}
