using System.Text.Json;
using System.Text.Json.Serialization;

namespace Yearmarch.Services.Local;

/// <summary>Keeps every event, transaction and milestone as one line of JSON, in order.</summary>
public sealed class AnalyticsFile(IDataFolder folder)
{
    public const string Name = "analytics.jsonl";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly BoundedFile file = new(folder, Name);

    /// <param name="level">Null for a milestone, which carries none.</param>
    public void Write(string sink, string type, int? level, IReadOnlyDictionary<string, object> parameters) =>
        file.WriteLine(JsonSerializer.Serialize(new { sink, type, level, @params = parameters }, Format));
}
