namespace Yearmarch.Engine;

/// <summary>All that an application is given from outside. The same options and input give the same game.</summary>
public sealed record HostOptions
{
    public required ContentLibrary Content { get; init; }

    public required ILogSink Log { get; init; }

    /// <summary>Where progress and the log file are kept.</summary>
    public IDataFolder DataFolder { get; init; } = new MemoryFolder();

    /// <summary>The type of each key of the typed save file that the game keeps; null for a key that it reads as it comes.</summary>
    public Func<string, Type?>? SaveTypes { get; init; }

    public TimeProvider TimeProvider { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    public Device Device { get; init; } = new();
}
