namespace Yearmarch.Desktop.Tests;

/// <summary>
/// A data folder in memory whose files, while it is held, are not written until it is released, or for some seconds, so that
/// a test that fails with the disk held still ends.
/// </summary>
internal sealed class SlowFolder : IDataFolder
{
    private readonly MemoryFolder files = new();
    private readonly ManualResetEventSlim open = new(initialState: true);
    private readonly SemaphoreSlim writers = new(0);

    public string Location => files.Location;

    public void Hold() => open.Reset();

    public void Release() => open.Set();

    /// <summary>Returns once a write has begun to wait on the disk.</summary>
    public void WaitForWriter() => Assert.True(writers.Wait(TimeSpan.FromSeconds(10)), "Nothing was written.");

    public IDisposable? TryLock() => files.TryLock();

    public long? SizeOf(string name) => files.SizeOf(name);

    public byte[] Read(string name) => files.Read(name);

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        if (!open.IsSet)
            writers.Release();
        open.Wait(TimeSpan.FromSeconds(10));
        files.Write(name, content);
    }

    public void Append(string name, ReadOnlySpan<byte> content) => files.Append(name, content);

    public void Move(string name, string newName) => files.Move(name, newName);

    public void Flush() => files.Flush();
}
