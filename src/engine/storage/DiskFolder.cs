namespace Yearmarch.Engine.Storage;

/// <summary>A data folder on disk, made when it is first locked.</summary>
public sealed class DiskFolder(string path) : IDataFolder
{
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnMac = 35;
    private const int SharingViolationOnWindows = unchecked((int)0x80070020);

    public string Location { get; } = Path.GetFullPath(path);

    /// <summary>The folder of this name in the user's own application data.</summary>
    public static DiskFolder InUserData(string name)
    {
        var root = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return new DiskFolder(Path.Combine(root, name));
    }

    public IDisposable? TryLock()
    {
        Directory.CreateDirectory(Location);

        // A lock file that a crash left behind opens even in a folder where no new file can be made.
        File.Create(PathOf(".probe"), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
        try
        {
            // The system drops the lock with the process, so a file left by a crash blocks nobody.
            return File.OpenHandle(
                PathOf(".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None, FileOptions.DeleteOnClose);
        }
        catch (IOException error) when (error.HResult is WouldBlockOnLinux or WouldBlockOnMac or SharingViolationOnWindows)
        {
            return null;
        }
    }

    public long? SizeOf(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : null;

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        using var stream = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }

    public void Append(string name, ReadOnlySpan<byte> content) => File.AppendAllBytes(PathOf(name), content);

    public void Move(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);

    // Windows replaces a file in two renames, with a moment between them when there is no file of the new name: so the
    // backup is a copy, and the one rename leaves the old content or the new under that name whenever the process ends.
    public void Replace(string name, string newName, string backupName)
    {
        File.Copy(PathOf(newName), PathOf(backupName), overwrite: true);
        Move(name, newName);
    }

    private string PathOf(string name) => Path.Combine(Location, name);
}
