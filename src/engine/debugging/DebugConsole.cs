namespace Yearmarch.Engine.Debugging;

/// <summary>The in-game console. It gathers options and the log from the start, and shows nothing until it is started.</summary>
public sealed class DebugConsole : ILogSink
{
    private const int KeptLines = 60;

    private readonly Queue<LogEntry> lines = [];
    private readonly List<IDebugOptions> containers = [];

    public static DebugConsole Current => GameHost.Current.Console;

    public bool IsStarted { get; private set; }

    public IReadOnlyList<IDebugOptions> Containers => containers;

    /// <summary>The last lines of the log, oldest first.</summary>
    internal IEnumerable<LogEntry> Lines => lines;

    /// <summary>How many lines have been logged in all.</summary>
    internal int LineCount { get; private set; }

    internal int ErrorCount { get; private set; }

    public void Register(IDebugOptions container) => containers.Add(container);

    /// <summary>Puts the console's button on the screen for the rest of the run. A second start does nothing.</summary>
    public void Start()
    {
        if (IsStarted)
            return;

        IsStarted = true;
        new Template("DebugConsole", ConsoleView.Build).Instantiate().KeepAcrossScenes();
    }

    public void Write(LogEntry entry)
    {
        if (lines.Count == KeptLines)
            lines.Dequeue();

        lines.Enqueue(entry);
        LineCount++;
        if (entry.Level == LogLevel.Error)
            ErrorCount++;
    }
}
