namespace Yearmarch.Desktop;

/// <summary>Writes warnings and errors to standard error, and the rest to standard output if asked to.</summary>
internal sealed class ConsoleLog(bool verbose) : ILogSink
{
    public void Write(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
        else if (verbose)
            Console.WriteLine(entry.Message);
    }
}
