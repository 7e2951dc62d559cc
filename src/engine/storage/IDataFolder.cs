namespace Yearmarch.Engine.Storage;

/// <summary>The folder that holds a player's files, which are named without a path. Safe to use from any thread.</summary>
public interface IDataFolder
{
    /// <summary>Where the folder is, in words for the player.</summary>
    string Location { get; }

    /// <summary>Claims the folder until the result is disposed; null when another copy of the application holds it.</summary>
    IDisposable? TryLock();

    /// <summary>The size of a file in bytes; null when there is no such file.</summary>
    long? SizeOf(string name);

    byte[] Read(string name);

    /// <summary>Makes or overwrites a file, and returns only when its content has reached the disk.</summary>
    void Write(string name, ReadOnlySpan<byte> content);

    void Append(string name, ReadOnlySpan<byte> content);

    /// <summary>Renames a file in one step, over any file of the new name.</summary>
    void Move(string name, string newName);

    /// <summary>Like <see cref="Move"/> onto an existing file, which is kept as <paramref name="backupName"/>.</summary>
    void Replace(string name, string newName, string backupName);
}
