using System.Text;
using System.Text.RegularExpressions;

namespace Yearmarch.Playtest.Tour;

/// <summary>Follows the events that the game writes as they come, across the file's turnover to a new one.</summary>
internal sealed partial class Analytics(string folder)
{
    private readonly string path = Path.Combine(folder, "analytics.jsonl");
    private long read;

    public int Started { get; private set; }

    public int Won { get; private set; }

    public int Lost { get; private set; }

    public int Ended => Won + Lost;

    /// <summary>The events that follow from play alone, and so come in the window as they came in the copy.</summary>
    public List<string> Moments { get; } = [];

    /// <summary>Some events follow from the time spent, which the window and the copy do not share.</summary>
    public static bool IsMoment(string type) =>
        !type.StartsWith("Time Spent", StringComparison.Ordinal) && !type.StartsWith("time_spent", StringComparison.Ordinal);

    public void Poll()
    {
        if (!File.Exists(path))
            return;

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        if (file.Length < read)
            read = 0;

        file.Position = read;
        using var reader = new StreamReader(file);
        while (reader.ReadLine() is { } line)
        {
            // A line that is still being written is read again when it is whole.
            if (!line.EndsWith('}'))
                break;

            read += Encoding.UTF8.GetByteCount(line) + 1;
            Started += line.Contains("\"type\":\"level_started\"") ? 1 : 0;
            Won += line.Contains("\"type\":\"level_completed\"") ? 1 : 0;
            Lost += line.Contains("\"type\":\"level_failed\"") ? 1 : 0;
            bool isPublished = line.StartsWith("{\"sink\":\"publisher\"", StringComparison.Ordinal);
            if (isPublished && TypeOf(line) is { Length: > 0 } type && IsMoment(type))
                Moments.Add(type);
        }
    }

    private static string? TypeOf(string line) =>
        TypeField().Match(line) is { Success: true } match ? match.Groups[1].Value : null;

    [GeneratedRegex("\"type\":\"([^\"]*)\"")]
    private static partial Regex TypeField();
}
