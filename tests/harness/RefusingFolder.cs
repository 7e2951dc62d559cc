namespace Yearmarch.Harness;

/// <summary>A data folder in memory that refuses every write while <see cref="Refusal"/> is set, as a full disk does.</summary>
public sealed class RefusingFolder : IDataFolder
{
    private readonly MemoryFolder files = new();
    private Exception? refusal;

    /// <summary>What each write throws; null lets them through again.</summary>
    public Exception? Refusal
    {
        get => Volatile.Read(ref refusal);
        set => Volatile.Write(ref refusal, value);
    }

    public string Location => files.Location;

    public IDisposable? TryLock() => files.TryLock();

    public long? SizeOf(string name) => files.SizeOf(name);

    public byte[] Read(string name) => files.Read(name);

    public void Write(string name, ReadOnlySpan<byte> content) => Writable().Write(name, content);

    public void Append(string name, ReadOnlySpan<byte> content) => Writable().Append(name, content);

    public void Move(string name, string newName) => Writable().Move(name, newName);

    public void Flush() => Writable().Flush();

    private MemoryFolder Writable() => Refusal is { } refused ? throw refused : files;
}
