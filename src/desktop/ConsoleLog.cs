namespace Yearmarch.Desktop;

/// <summary>Shows warnings and errors on standard error. The whole log is in the data folder.</summary>
internal sealed class ConsoleLog : ILogSink
{
    public void Write(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
    }
}
