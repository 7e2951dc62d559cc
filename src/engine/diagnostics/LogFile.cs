using static System.FormattableString;

namespace Yearmarch.Engine.Diagnostics;

/// <summary>Keeps the log in the data folder, each line with its time.</summary>
internal sealed class LogFile(IDataFolder folder, TimeProvider time) : ILogSink
{
    private readonly BoundedFile file = new(folder, "game.log");

    /// <summary>Times are written alike in every culture, whose calendar and separators would differ.</summary>
    public void Write(LogEntry entry) =>
        file.WriteLine(Invariant($"{time.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {entry.Level,-7} {entry.Message}"));
}
