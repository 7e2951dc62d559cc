namespace Yearmarch.Engine.Diagnostics;

/// <summary>Where the log's lines go.</summary>
public interface ILogSink
{
    void Write(LogEntry entry);
}
