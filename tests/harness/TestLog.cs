namespace Yearmarch.Harness;

/// <summary>Keeps the log's lines, and the errors among them that no test has claimed.</summary>
public sealed class TestLog : ILogSink
{
    public List<LogEntry> Entries { get; } = [];

    public List<string> Errors { get; } = [];

    public void Write(LogEntry entry)
    {
        Entries.Add(entry);
        if (entry.Level == LogLevel.Error)
            Errors.Add(entry.Message);
    }

    public bool Contains(string text) => Entries.Exists(entry => entry.Message.Contains(text));

    /// <summary>Claims the errors logged so far that hold the text; there must be at least one.</summary>
    public void ExpectError(string text)
    {
        if (Errors.RemoveAll(error => error.Contains(text)) == 0)
            throw new HarnessException($"No error holding \"{text}\" was logged. {Describe()}");
    }

    /// <summary>The first few unclaimed errors, for a failure's message.</summary>
    public string Describe() => Errors.Count == 0 ? "" : $"Errors logged:\n{string.Join('\n', Errors.Distinct().Take(3))}";
}
