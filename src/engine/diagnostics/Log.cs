/*
 * Wraps each message in one LogEntry and hands it in turn to the sink from the host's options, the
 * log file and the console, so it needs a current GameHost.
 */
namespace Yearmarch.Engine.Diagnostics;

/// <summary>The running application's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>
    /// The exception's full text puts its type, message, stack trace and inner exceptions into one
    /// entry.
    /// </summary>
    public static void Error(Exception error) => Error(error.ToString());

    /// <summary>Reports that a callback of <paramref name="source"/> threw.</summary>
    public static void Error(Exception error, object? source) => Error(source is null ? $"{error}" : $"{source}: {error}");

    private static void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message);
        GameHost.Current.Options.Log.Write(entry);
        GameHost.Current.LogFile.Write(entry);
        GameHost.Current.Console.Write(entry);
    }
}
