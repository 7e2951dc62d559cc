namespace Yearmarch.Engine.Tests.Storage;

/// <summary>A folder in memory whose writes wait until it is released, or for some seconds, so that a failing test ends.</summary>
internal sealed class HeldFolder : IDataFolder
{
    private readonly MemoryFolder files = new();
    private readonly ManualResetEventSlim released = new();

    public string Location => files.Location;

    public void Release() => released.Set();

    public IDisposable? TryLock() => files.TryLock();

    public long? SizeOf(string name) => files.SizeOf(name);

    public byte[] Read(string name) => files.Read(name);

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        released.Wait(TimeSpan.FromSeconds(10));
        files.Write(name, content);
    }

    public void Append(string name, ReadOnlySpan<byte> content) => files.Append(name, content);

    public void Move(string name, string newName) => files.Move(name, newName);

    public void Flush() => files.Flush();
}
