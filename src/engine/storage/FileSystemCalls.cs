using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Yearmarch.Engine.Storage;

/// <summary>
/// What .NET does not tell or do on Linux and macOS: the kind of a name, an open that never waits for the other end of a
/// pipe, and a flush of a folder's renames.
/// </summary>
/// <remarks>
/// The calls are looked up in the C library. Where it is not found, as on Windows, .NET's own view stands in, in which a
/// pipe or a device is a file, and a folder's renames are left to the system.
/// </remarks>
internal sealed unsafe class FileSystemCalls
{
    private const int NoSuchFile = 2;
    private const int NoOneThere = 6;
    private const int NoAccess = 13;
    private const int NotAFolder = 20;
    private const int IsAFolder = 21;
    private const int Invalid = 22;
    private const int ReadOnlyFileSystem = 30;
    private const int LinuxLinkLoop = 40;
    private const int MacLinkLoop = 62;
    private const int LinuxNotSupported = 95;
    private const int MacNotSupported = 45;
    private const int KindBits = 0xF000;
    private const int StatusBytes = 256;

    private const int LinuxCurrentFolder = -100;
    private const int LinuxStatusNoFollow = 0x100;
    private const int LinuxStatusOfOpenFile = 0x1000;
    private const uint LinuxKindWanted = 0x1;
    private const int LinuxModeOffset = 28;
    private const int MacModeOffset = 4;

    private const int LinuxWouldWait = 11;
    private const int MacWouldWait = 35;
    private const int OnlyMine = 2;
    private const int NotWaiting = 4;

    private const int WriteOnly = 1;
    private const int LinuxNoWait = 0x800;
    private const int LinuxNoTerminal = 0x100;
    private const int LinuxAppend = 0x400;
    private const int LinuxCloseOnExec = 0x80000;
    private const int MacNoWait = 0x4;
    private const int MacNoTerminal = 0x20000;
    private const int MacAppend = 0x8;
    private const int MacOpenNoFollow = 0x100;
    private const int MacCloseOnExec = 0x1000000;

    private readonly bool isMac = OperatingSystem.IsMacOS();

    // Arm's and POWER's Linux number this flag otherwise, and on POWER the other number asks for unbuffered writes.
    private readonly int linuxOpenNoFollow = RuntimeInformation.ProcessArchitecture
        is Architecture.Arm64 or Architecture.Arm or Architecture.Armv6 or Architecture.Ppc64le ? 0x8000 : 0x20000;

    private readonly delegate* unmanaged<int, byte*, int, uint, byte*, int> statusOnLinux;
    private readonly delegate* unmanaged<byte*, byte*, int> statusOnMac;
    private readonly delegate* unmanaged<byte*, byte*, int> linkStatusOnMac;
    private readonly delegate* unmanaged<int, byte*, int> openStatusOnMac;
    private readonly delegate* unmanaged<byte*, int, int> open;
    private readonly delegate* unmanaged<int, int> flush;
    private readonly delegate* unmanaged<int, int, int> claim;

    /// <summary>Finds each call by its name in the C library; a lookup that finds nothing leaves .NET's view.</summary>
    internal FileSystemCalls(Func<string, nint> find)
    {
        if (isMac)
        {
            // Intel Macs keep the calls of the old status record under the plain names.
            var wide = RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? "" : "$INODE64";
            statusOnMac = (delegate* unmanaged<byte*, byte*, int>)find("stat" + wide);
            linkStatusOnMac = (delegate* unmanaged<byte*, byte*, int>)find("lstat" + wide);
            openStatusOnMac = (delegate* unmanaged<int, byte*, int>)find("fstat" + wide);
        }
        else
        {
            statusOnLinux = (delegate* unmanaged<int, byte*, int, uint, byte*, int>)find("statx");
        }

        open = (delegate* unmanaged<byte*, int, int>)find("open");
        flush = (delegate* unmanaged<int, int>)find("fsync");
        claim = (delegate* unmanaged<int, int, int>)find("flock");
    }

    public static FileSystemCalls OfThisSystem { get; } = new(CLibrary.OfThisSystem.Find);

    private int LinkLoop => isMac ? MacLinkLoop : LinuxLinkLoop;

    private bool CanTellKinds => open != null && (isMac
        ? statusOnMac != null && linkStatusOnMac != null && openStatusOnMac != null
        : statusOnLinux != null);

    /// <summary>The kind of a name; a link is taken for what it leads to, unless it leads nowhere.</summary>
    public FileKind KindOf(string path, bool followLinks)
    {
        if (!CanTellKinds)
            return KindSeenByDotNet(path, followLinks);

        var kind = KindOfName(path, followLinks);
        return kind is FileKind.Missing && followLinks ? KindOfName(path, followLinks: false) : kind;
    }

    /// <summary>
    /// Opens a name to read, through a link, without waiting for a writer if it is a pipe, and tells what was opened,
    /// which is left open only if it is a file.
    /// </summary>
    /// <returns>Null where the system cannot tell what it opened: then the name is to be checked before it is opened.</returns>
    public FileKind? TryOpenToRead(string path, out SafeFileHandle? file) => TryOpen(path, 0, followLinks: true, out file);

    /// <summary>
    /// Opens a file to add to, not through a link, without waiting for a reader if it is a pipe, and tells what was
    /// there: a link is not opened, and nor is a missing file made.
    /// </summary>
    /// <returns>Null where the system cannot tell what it opened: then the name is to be checked before it is opened.</returns>
    public FileKind? TryOpenToAppend(string path, out SafeFileHandle? file) =>
        TryOpen(path, WriteOnly | (isMac ? MacAppend : LinuxAppend), followLinks: false, out file);

    /// <summary>Claims an open file for this process alone, until it is closed or the process ends.</summary>
    /// <returns>False when another holds it; null where the system has no such call.</returns>
    public bool? TryClaim(SafeFileHandle file, string path)
    {
        if (claim == null)
            return null;

        if (claim((int)file.DangerousGetHandle(), OnlyMine | NotWaiting) == 0)
            return true;

        var error = Marshal.GetLastSystemError();
        return error == (isMac ? MacWouldWait : LinuxWouldWait) ? false : throw Failure(path, error);
    }

    /// <summary>Makes the renames in a folder reach the disk; Windows does so with each rename.</summary>
    /// <remarks>Where the file system cannot flush a folder, as some cannot, it is left to the system.</remarks>
    public void FlushFolder(string path)
    {
        if (open == null || flush == null)
            return;

        var descriptor = Open(path, isMac ? MacCloseOnExec : LinuxCloseOnExec, out var error);
        using var folder = new SafeFileHandle(descriptor, ownsHandle: true);
        if (descriptor >= 0)
        {
            if (flush(descriptor) == 0)
                return;

            error = Marshal.GetLastSystemError();
        }

        if (error is not (NoAccess or Invalid or ReadOnlyFileSystem) && error != (isMac ? MacNotSupported : LinuxNotSupported))
            throw Failure(path, error);
    }

    // Windows keeps pipes and devices out of folders, and .NET refuses to open them by a path.
    private static FileKind KindSeenByDotNet(string path, bool followLinks)
    {
        var attributes = new FileInfo(path).Attributes;
        return (int)attributes == -1 ? FileKind.Missing
            : !followLinks && attributes.HasFlag(FileAttributes.ReparsePoint) ? FileKind.Link
            : attributes.HasFlag(FileAttributes.Directory) ? FileKind.Folder
            : FileKind.File;
    }

    private FileKind? TryOpen(string path, int access, bool followLinks, out SafeFileHandle? file)
    {
        file = null;
        if (!CanTellKinds)
            return null;

        // Never waiting for the other end of a pipe, nor taking a terminal for the game's own.
        var flags = access
            | (isMac ? MacNoWait | MacNoTerminal | MacCloseOnExec : LinuxNoWait | LinuxNoTerminal | LinuxCloseOnExec);
        if (!followLinks)
            flags |= isMac ? MacOpenNoFollow : linuxOpenNoFollow;

        var descriptor = Open(path, flags, out var error);
        if (descriptor < 0)
        {
            // What cannot be opened, such as a socket, a pipe with no one at the other end or a link not to be followed,
            // is told by its name.
            return error is NoSuchFile or NotAFolder or IsAFolder or NoOneThere || error == LinkLoop
                ? KindOf(path, followLinks)
                : throw Failure(path, error);
        }

        var opened = new SafeFileHandle(descriptor, ownsHandle: true);
        var status = stackalloc byte[StatusBytes];
        int result;
        fixed (byte* noName = "\0"u8)
        {
            result = isMac ? openStatusOnMac(descriptor, status)
                : statusOnLinux(descriptor, noName, LinuxStatusOfOpenFile, LinuxKindWanted, status);
        }

        if (result != 0)
        {
            error = Marshal.GetLastSystemError();
            opened.Dispose();
            throw Failure(path, error);
        }

        var kind = KindIn(status);
        if (kind is FileKind.File)
            file = opened;
        else
            opened.Dispose();

        return kind;
    }

    private FileKind KindOfName(string path, bool followLinks)
    {
        var status = stackalloc byte[StatusBytes];
        int result;
        fixed (byte* name = Terminated(path))
        {
            result = isMac ? (followLinks ? statusOnMac(name, status) : linkStatusOnMac(name, status))
                : statusOnLinux(LinuxCurrentFolder, name, followLinks ? 0 : LinuxStatusNoFollow, LinuxKindWanted, status);
        }

        // A link that leads round in a circle leads nowhere.
        if (result != 0)
        {
            var error = Marshal.GetLastSystemError();
            return error is NoSuchFile or NotAFolder || error == LinkLoop ? FileKind.Missing : throw Failure(path, error);
        }

        return KindIn(status);
    }

    private FileKind KindIn(byte* status) => (*(ushort*)(status + (isMac ? MacModeOffset : LinuxModeOffset)) & KindBits) switch
    {
        0x8000 => FileKind.File,
        0x4000 => FileKind.Folder,
        0xA000 => FileKind.Link,
        0x1000 => FileKind.Pipe,
        0xC000 => FileKind.Socket,
        _ => FileKind.Device,
    };

    private int Open(string path, int flags, out int error)
    {
        fixed (byte* name = Terminated(path))
        {
            var descriptor = open(name, flags);
            error = descriptor < 0 ? Marshal.GetLastSystemError() : 0;
            return descriptor;
        }
    }

    private static byte[] Terminated(string path) => Encoding.UTF8.GetBytes(path + "\0");

    private static IOException Failure(string path, int error) =>
        new($"{Path.GetFileName(path)}: {Marshal.GetPInvokeErrorMessage(error)}", error);
}
