namespace Yearmarch.Harness;

/// <summary>
/// A data folder in memory whose disk a test can make slow, hold or refuse. Writes that are held wait for some seconds at
/// the most, so that a test that fails with the disk held still ends.
/// </summary>
public sealed class TestFolder : IDataFolder
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly MemoryFolder files = new();
    private readonly ManualResetEventSlim open = new(initialState: true);
    private readonly SemaphoreSlim writers = new(0);
    private Exception? refusal;

    /// <summary>What each change to the folder throws, as a full disk does; null lets them through again.</summary>
    public Exception? Refusal
    {
        get => Volatile.Read(ref refusal);
        set => Volatile.Write(ref refusal, value);
    }

    /// <summary>How long each file takes to write, in real time, as on a slow disk.</summary>
    public TimeSpan WriteTime { get; init; }

    public string Location => files.Location;

    /// <summary>Keeps files from being written until <see cref="Release"/>.</summary>
    public void Hold() => open.Reset();

    public void Release() => open.Set();

    /// <summary>Tells whether a write has begun to wait on the held disk within some seconds.</summary>
    public bool WaitForWriter() => writers.Wait(Patience);

    public IDisposable? TryLock() => files.TryLock();

    public long? SizeOf(string name) => files.SizeOf(name);

    public byte[] Read(string name) => files.Read(name);

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        if (!open.IsSet)
            writers.Release();
        open.Wait(Patience);
        Thread.Sleep(WriteTime);
        Writable().Write(name, content);
    }

    public void Append(string name, ReadOnlySpan<byte> content) => Writable().Append(name, content);

    public void Move(string name, string newName) => Writable().Move(name, newName);

    public void Flush() => Writable().Flush();

    private MemoryFolder Writable() => Refusal is { } refused ? throw refused : files;
}
