/*
 * Keeps each file as a byte list in one dictionary, which doubles as the lock that every read or
 * change of the files takes.
 */
namespace Yearmarch.Engine.Storage;

/// <summary>A data folder that lives as long as this object, for runs that should leave nothing on disk.</summary>
public sealed class MemoryFolder : IDataFolder
{
    private readonly Dictionary<string, List<byte>> files = [];
    /// <summary>
    /// 0 while the folder is free, 1 while it is claimed.
    /// </summary>
    private int claims;

    public string Location => "memory";

    /// <summary>
    /// The exchange sets 1 and returns the earlier value in one step, so of two racing callers only
    /// one sees 0.
    /// </summary>
    public IDisposable? TryLock() => Interlocked.Exchange(ref claims, 1) == 0 ? new Claim(this) : null;

    public long? SizeOf(string name)
    {
        lock (files)
            return files.GetValueOrDefault(name)?.Count;
    }

    public byte[] Read(string name)
    {
        // Copied under the lock, so a later Append cannot alter the caller's array.
        lock (files)
            return [.. Find(name)];
    }

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        lock (files)
            files[name] = [.. content];
    }

    public void Append(string name, ReadOnlySpan<byte> content)
    {
        // Write takes this lock again, which the same thread may do.
        lock (files)
        {
            if (files.TryGetValue(name, out var file))
                file.AddRange(content);
            else
                Write(name, content);
        }
    }

    public void Move(string name, string newName)
    {
        lock (files)
        {
            // Find throws for a missing name before anything has changed.
            files[newName] = Find(name);
            files.Remove(name);
        }
    }

    public void Flush()
    {
    }

    private List<byte> Find(string name) =>
        files.GetValueOrDefault(name) ?? throw new FileNotFoundException($"There is no file named {name}.", name);

    private sealed class Claim(MemoryFolder folder) : IDisposable
    {
        public void Dispose() => Volatile.Write(ref folder.claims, 0);
    }
}
