namespace Yearmarch.Engine.Storage;

/// <summary>Holds a data folder and its stores, and writes all that one frame changed together, off the main thread.</summary>
public sealed class StorageSystem : IDisposable
{
    private const float RetrySeconds = 1;

    private readonly IDisposable claim;
    private readonly SaveFile file;
    private readonly SaveDocument document;
    private readonly List<string> notes = [];
    private Task<Exception?>? write;
    private long revisionInWrite;
    private long revisionOnDisk;
    private float secondsToRetry;

    /// <param name="folder">Where the files are.</param>
    /// <param name="saveTypes">
    /// The type of each key of the typed save file that has one: a file with a value of another is set aside as unreadable.
    /// </param>
    /// <exception cref="StartupException">The folder is in use, cannot be written, or holds a newer version's file.</exception>
    public StorageSystem(IDataFolder folder, Func<string, Type?>? saveTypes = null)
    {
        Folder = folder;
        file = new SaveFile(folder, saveTypes);
        IDisposable? taken = null;
        try
        {
            taken = folder.TryLock() ?? throw new StartupException($"Another copy of the game is using {folder.Location}.");
            document = file.Load(notes);
            (claim, taken) = (taken, null);
        }
        catch (Exception error) when (error.IsFileError())
        {
            throw new StartupException($"The data folder {folder.Location} cannot be written: {error.Message}", error);
        }
        finally
        {
            taken?.Dispose();
        }
    }

    public IDataFolder Folder { get; }

    public KeyValueStore Save => document.Save;

    public KeyValueStore Settings => document.Settings;

    /// <summary>What loading had to repair. It is kept for the log, whose file cannot be opened before the folder is.</summary>
    public IReadOnlyList<string> LoadNotes => notes;

    /// <summary>Why the last write failed, in a few words for the player; null once a write has succeeded.</summary>
    public string? Trouble { get; private set; }

    /// <summary>Whether all that has been changed is on disk, as it is after a successful <see cref="Flush"/>.</summary>
    public bool IsSaved => write is null && document.Revision == revisionOnDisk;

    /// <summary>Starts writing the changes so far, unless a write is under way. Never waits.</summary>
    public void EndFrame(float seconds)
    {
        if (write is { IsCompleted: false })
            return;

        FinishWrite();
        secondsToRetry -= seconds;
        if (secondsToRetry <= 0)
            StartWrite();
    }

    /// <summary>Writes the changes so far and waits until that has succeeded or failed.</summary>
    public void Flush()
    {
        FinishWrite();
        StartWrite();
        FinishWrite();
    }

    /// <summary>
    /// Waits for the write under way, if any, to end, and tells whether it has within the time. It is for a host whose clock
    /// runs faster than the disk, on which a write would otherwise take as many frames as the machine is busy.
    /// </summary>
    public bool WaitForWrite(TimeSpan patience) => write?.Wait(patience) ?? true;

    /// <summary>Lets go of the folder. Changes since the last frame ended are dropped, as they may be half of a whole.</summary>
    public void Dispose()
    {
        write?.Wait();
        claim.Dispose();
    }

    private void StartWrite()
    {
        if (document.Revision == revisionOnDisk)
            return;

        revisionInWrite = document.Revision;
        write = WriteInBackground(document.Encode());
    }

    private Task<Exception?> WriteInBackground(ReadOnlyMemory<byte> content) => Task.Run(() =>
    {
        try
        {
            file.Write(content.Span);
            return null;
        }
        catch (Exception error) when (error.IsFileError())
        {
            return (Exception?)error;
        }
    });

    private void FinishWrite()
    {
        if (write is not { } finishing)
            return;

        write = null;
        if (finishing.GetAwaiter().GetResult() is { } error)
        {
            if (Trouble is null)
                Log.Error($"Could not write {SaveFile.Name}; trying again: {error.Message}");
            Trouble = error.Reason();
            secondsToRetry = RetrySeconds;
            return;
        }

        if (Trouble is not null)
            Log.Info($"{SaveFile.Name} can be written again.");
        Trouble = null;
        revisionOnDisk = revisionInWrite;
    }
}
