namespace Yearmarch.Engine.Diagnostics;

/// <summary>Keeps the log in the data folder, each line with its time.</summary>
internal sealed class LogFile(IDataFolder folder, TimeProvider time) : ILogSink
{
    private readonly BoundedFile file = new(folder, "game.log");

    public void Write(LogEntry entry) =>
        file.WriteLine($"{time.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {entry.Level,-7} {entry.Message}");
}
