namespace Yearmarch.Engine.Storage;

/// <summary>The folder that holds a player's files, which are named without a path. Safe to use from any thread.</summary>
/// <remarks>
/// A file is replaced whole by writing a new one, then moving it over the old, then flushing the folder: whenever the
/// process ends or the power goes, the name holds wholly the old content or wholly the new.
/// </remarks>
public interface IDataFolder
{
    /// <summary>Where the folder is, in words for the player.</summary>
    string Location { get; }

    /// <summary>Claims the folder until the result is disposed; null when another copy of the application holds it.</summary>
    IDisposable? TryLock();

    /// <summary>The size of a file in bytes; 0 for anything else of the name, such as a folder; null when it is free.</summary>
    long? SizeOf(string name);

    /// <summary>The content of a file, which a link may lead to. Anything else, or a file too large, is refused.</summary>
    byte[] Read(string name);

    /// <summary>Makes a file anew, over whatever had its name, and returns only when its content has reached the disk.</summary>
    void Write(string name, ReadOnlySpan<byte> content);

    void Append(string name, ReadOnlySpan<byte> content);

    /// <summary>Renames in one step, over any file of the new name.</summary>
    void Move(string name, string newName);

    /// <summary>Returns only when the renames so far have reached the disk.</summary>
    void Flush();
}
