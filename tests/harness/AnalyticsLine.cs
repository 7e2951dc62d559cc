using System.Text.Json;

namespace Yearmarch.Harness;

/// <summary>One line of the analytics file. The sink is "publisher", "social", "analytics" or "attribution".</summary>
public sealed record AnalyticsLine(string Sink, string Type, int? Level, Dictionary<string, JsonElement> Params)
{
    /// <summary>A parameter as text, whatever its kind.</summary>
    public string this[string parameter] => Params[parameter].ToString();
}
