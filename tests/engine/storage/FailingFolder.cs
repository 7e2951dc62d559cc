/*
 * Wraps a folder so that a test can choose where its operations start to fail: each call that goes
 * through Working spends one unit of Budget, and with none left it throws before the inner folder
 * is touched. Location and TryLock cost nothing.
 */
namespace Yearmarch.Engine.Tests.Storage;

/// <summary>A folder whose operations all fail from a chosen one on, as when the power goes.</summary>
internal sealed class FailingFolder(IDataFolder inner) : IDataFolder
{
    /// <summary>How many more operations succeed.</summary>
    public int Budget { get; set; } = int.MaxValue;

    public bool HasFailed { get; private set; }

    public int LastWriterThread { get; private set; }

    public int Writes { get; private set; }

    public string Location => inner.Location;

    public IDisposable? TryLock() => inner.TryLock();

    public long? SizeOf(string name) => Working().SizeOf(name);

    public byte[] Read(string name) => Working().Read(name);

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        LastWriterThread = Environment.CurrentManagedThreadId;
        Writes++;
        // Half the content goes first, at a cost of one unit, and the whole at another, so a
        // Budget of 1 leaves a truncated file.
        Working().Write(name, content[..(content.Length / 2)]);
        Working().Write(name, content);
    }

    public void Append(string name, ReadOnlySpan<byte> content) => Working().Append(name, content);

    public void Move(string name, string newName) => Working().Move(name, newName);

    public void Flush() => Working().Flush();

    private IDataFolder Working()
    {
        if (Budget-- > 0)
            return inner;

        HasFailed = true;
        throw new IOException("The disk is gone.");
    }
}
