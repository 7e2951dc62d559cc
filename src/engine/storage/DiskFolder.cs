using Microsoft.Win32.SafeHandles;

namespace Yearmarch.Engine.Storage;

/// <summary>A data folder on disk, made when it is first locked.</summary>
/// <remarks>Nothing is written through a link: a link of a name that is written is replaced by a file of its own.</remarks>
public sealed class DiskFolder : IDataFolder
{
    /// <summary>Far more than any save holds, and little enough to read on a small computer.</summary>
    internal const long MaxReadBytes = 128 << 20;

    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnMac = 35;
    private const int SharingViolationOnWindows = unchecked((int)0x80070020);
    private const int IsAFolder = 21;
    private const int AlreadyThere = 17;
    private const string LockName = ".lock";

    private readonly FileSystemCalls calls;

    public DiskFolder(string path)
        : this(path, FileSystemCalls.OfThisSystem)
    {
    }

    internal DiskFolder(string path, FileSystemCalls calls)
    {
        Location = Path.GetFullPath(path);
        this.calls = calls;
    }

    public string Location { get; }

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
        IDisposable? claim;
        try
        {
            claim = Claim();
        }
        catch (IOException error) when (error.HResult is WouldBlockOnLinux or WouldBlockOnMac or SharingViolationOnWindows)
        {
            return null;
        }

        // The copy that holds the folder may be making its own probe.
        if (claim is null)
            return null;

        try
        {
            // A lock file that a crash left behind opens even in a folder where no new file can be made.
            Create(".probe", FileOptions.DeleteOnClose).Dispose();
            return claim;
        }
        catch
        {
            claim.Dispose();
            throw;
        }
    }

    public long? SizeOf(string name) => calls.KindOf(PathOf(name), followLinks: false) switch
    {
        FileKind.Missing => null,
        FileKind.File => new FileInfo(PathOf(name)).Length,
        _ => 0,
    };

    public byte[] Read(string name)
    {
        using var stream = OpenToRead(name);
        if (stream.Length > MaxReadBytes)
            throw new IOException($"{name} is larger than {MaxReadBytes >> 20} MB, far more than any save.");

        var content = new byte[stream.Length];
        stream.ReadExactly(content);
        return content;
    }

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        using var stream = Create(name, FileOptions.None);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }

    public void Append(string name, ReadOnlySpan<byte> content)
    {
        using var stream = OpenToAppend(name);
        stream.Write(content);
    }

    public void Move(string name, string newName)
    {
        // .NET moves a folder, or a link to one, only as a folder.
        if (calls.KindOf(PathOf(name), followLinks: true) is FileKind.Folder)
            Directory.Move(PathOf(name), PathOf(newName));
        else
            File.Move(PathOf(name), PathOf(newName), overwrite: true);
    }

    public void Flush() => calls.FlushFolder(Location);

    // Opening a pipe waits for a writer, and a device can be endless: so only a file is read. What is checked is what was
    // opened, as a name may change between a look and the open.
    private FileStream OpenToRead(string name)
    {
        switch (calls.TryOpenToRead(PathOf(name), out var file))
        {
            case FileKind.File when file is not null:
                return new FileStream(file, FileAccess.Read, bufferSize: 0);
            case null:
                // Where what was opened cannot be told, the name is looked at first.
                if (calls.KindOf(PathOf(name), followLinks: true) is not (FileKind.File or FileKind.Missing) and var named)
                    throw NotAFile(name, named);

                return new FileStream(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            case FileKind.File or FileKind.Missing:
                throw new FileNotFoundException($"There is no file named {name}.", name);
            case var kind:
                throw NotAFile(name, kind.Value);
        }
    }

    // The system drops the claim with the process, so a file left by a crash blocks nobody. The lock file is opened as a
    // log is, and only made anew where there is none, which another copy may do at the same time.
    private IDisposable? Claim()
    {
        var path = PathOf(LockName);
        while (true)
        {
            switch (calls.TryOpenToAppend(path, out var file))
            {
                case FileKind.File when file is not null:
                    var claimed = calls.TryClaim(file, path);
                    if (claimed is true)
                        return new ClaimedFile(file, path);

                    file.Dispose();
                    return claimed is false ? null : ClaimAsDotNetDoes();
                case null:
                    return ClaimAsDotNetDoes();
                case FileKind.Link:
                    File.Delete(path);
                    break;
                case FileKind.Missing:
                    try
                    {
                        return File.OpenHandle(
                            path, FileMode.CreateNew, FileAccess.Write, FileShare.None, FileOptions.DeleteOnClose);
                    }
                    catch (IOException error) when (error.HResult == AlreadyThere)
                    {
                        break;
                    }

                case FileKind.File:
                    // Its name was given to a file between the open and the look: the next open finds it.
                    break;
                case var kind:
                    throw NotAFile(LockName, kind.Value);
            }
        }
    }

    private SafeFileHandle ClaimAsDotNetDoes() => File.OpenHandle(
        WritablePath(LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None, FileOptions.DeleteOnClose);

    // A pipe with a reader would take the lines, and one without would wait for one.
    private FileStream OpenToAppend(string name)
    {
        switch (calls.TryOpenToAppend(PathOf(name), out var file))
        {
            case FileKind.File when file is not null:
                // macOS writes at the position given, whatever the file was opened for.
                var stream = new FileStream(file, FileAccess.Write, bufferSize: 0);
                stream.Seek(0, SeekOrigin.End);
                return stream;
            case null:
                return new FileStream(WritablePath(name), FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
            case FileKind.Missing or FileKind.Link:
                return Create(name, FileOptions.None);
            case var kind:
                throw NotAFile(name, kind.Value);
        }
    }

    // Made anew, as opening a name that is a link would write into whatever it leads to. A folder is not removed.
    private FileStream Create(string name, FileOptions options)
    {
        if (calls.KindOf(PathOf(name), followLinks: false) is FileKind.Folder)
            throw NotAFile(name, FileKind.Folder);

        File.Delete(PathOf(name));
        return new FileStream(PathOf(name), FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0, options);
    }

    /// <summary>The path of a file to be opened for writing, once a link of its name is gone.</summary>
    private string WritablePath(string name)
    {
        switch (calls.KindOf(PathOf(name), followLinks: false))
        {
            case FileKind.Link:
                File.Delete(PathOf(name));
                break;
            case not (FileKind.Missing or FileKind.File) and var kind:
                throw NotAFile(name, kind);
        }

        return PathOf(name);
    }

    // A folder comes with the system's own number for one, by which the player is told what stands in the way.
    private static IOException NotAFile(string name, FileKind kind) => kind switch
    {
        FileKind.Folder => new($"{name} is a folder, not a file.", IsAFolder),
        FileKind.Link => new($"{name} is a link that leads nowhere, not a file."),
        FileKind.Pipe => new($"{name} is a named pipe, not a file."),
        FileKind.Socket => new($"{name} is a socket, not a file."),
        _ => new($"{name} is a device, not a file."),
    };

    private string PathOf(string name) => Path.Combine(Location, name);
}
