namespace Yearmarch.Playtest.Tour;

/// <summary>Follows the events that the game writes as they come, across the file's turnover to a new one.</summary>
internal sealed class Analytics(string folder)
{
    private readonly string path = Path.Combine(folder, "analytics.jsonl");
    private long read;

    public int Started { get; private set; }

    public int Won { get; private set; }

    public int Lost { get; private set; }

    public int Ended => Won + Lost;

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

            read += System.Text.Encoding.UTF8.GetByteCount(line) + 1;
            Started += line.Contains("\"type\":\"level_started\"") ? 1 : 0;
            Won += line.Contains("\"type\":\"level_completed\"") ? 1 : 0;
            Lost += line.Contains("\"type\":\"level_failed\"") ? 1 : 0;
        }
    }
}
