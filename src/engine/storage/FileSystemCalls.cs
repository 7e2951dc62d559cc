using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Yearmarch.Engine.Storage;

/// <summary>What .NET does not tell or do on Linux and macOS: the kind of a name, and a flush of a folder's renames.</summary>
internal static unsafe partial class FileSystemCalls
{
    private const int NoSuchFile = 2;
    private const int NotAFolder = 20;
    private const int LinuxLinkLoop = 40;
    private const int MacLinkLoop = 62;
    private const int NoAccess = 13;
    private const int Invalid = 22;
    private const int ReadOnlyFileSystem = 30;
    private const int LinuxNotSupported = 95;
    private const int MacNotSupported = 45;
    private const int KindBits = 0xF000;
    private const int LinuxCurrentFolder = -100;
    private const int LinuxNoFollow = 0x100;
    private const int LinuxModeOffset = 28;
    private const int LinuxCloseOnExec = 0x80000;
    private const int MacCloseOnExec = 0x1000000;
    private const int MacModeOffset = 4;
    private const int StatusBytes = 256;

    /// <summary>The kind of a name; a link is taken for what it leads to, unless it leads nowhere.</summary>
    public static FileKind KindOf(string path, bool followLinks)
    {
        if (OperatingSystem.IsWindows())
            return KindOnWindows(path, followLinks);

        var kind = KindOnUnix(path, followLinks);
        return kind is FileKind.Missing && followLinks ? KindOnUnix(path, followLinks: false) : kind;
    }

    /// <summary>Makes the renames in a folder reach the disk; Windows does so with each rename.</summary>
    /// <remarks>Where the file system cannot flush a folder, as some cannot, it is left to the system.</remarks>
    public static void FlushFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            return;

        var isMac = OperatingSystem.IsMacOS();
        var descriptor = isMac ? OpenOnMac(path, MacCloseOnExec) : OpenOnLinux(path, LinuxCloseOnExec);
        using var folder = new SafeFileHandle(descriptor, ownsHandle: true);
        if (!folder.IsInvalid && (isMac ? FlushOnMac(folder) : FlushOnLinux(folder)) == 0)
            return;

        var error = Marshal.GetLastPInvokeError();
        if (error is not (NoAccess or Invalid or ReadOnlyFileSystem) && error != (isMac ? MacNotSupported : LinuxNotSupported))
            throw Failure(path);
    }

    // Windows keeps pipes and devices out of folders, and .NET refuses to open them by a path.
    private static FileKind KindOnWindows(string path, bool followLinks)
    {
        var attributes = new FileInfo(path).Attributes;
        return (int)attributes == -1 ? FileKind.Missing
            : !followLinks && attributes.HasFlag(FileAttributes.ReparsePoint) ? FileKind.Link
            : attributes.HasFlag(FileAttributes.Directory) ? FileKind.Folder
            : FileKind.File;
    }

    private static FileKind KindOnUnix(string path, bool followLinks)
    {
        var status = stackalloc byte[StatusBytes];
        int result, modeOffset;
        if (OperatingSystem.IsMacOS())
        {
            var is64 = RuntimeInformation.ProcessArchitecture == Architecture.Arm64;
            result = (followLinks, is64) switch
            {
                (true, true) => StatusOnMac(path, status),
                (true, false) => StatusOnIntelMac(path, status),
                (false, true) => LinkStatusOnMac(path, status),
                (false, false) => LinkStatusOnIntelMac(path, status),
            };
            modeOffset = MacModeOffset;
        }
        else
        {
            result = StatusOnLinux(LinuxCurrentFolder, path, followLinks ? 0 : LinuxNoFollow, 0, status);
            modeOffset = LinuxModeOffset;
        }

        // A link that leads round in a circle leads nowhere.
        if (result != 0)
        {
            return Marshal.GetLastPInvokeError() switch
            {
                NoSuchFile or NotAFolder => FileKind.Missing,
                LinuxLinkLoop when !OperatingSystem.IsMacOS() => FileKind.Missing,
                MacLinkLoop when OperatingSystem.IsMacOS() => FileKind.Missing,
                _ => throw Failure(path),
            };
        }

        return (*(ushort*)(status + modeOffset) & KindBits) switch
        {
            0x8000 => FileKind.File,
            0x4000 => FileKind.Folder,
            0xA000 => FileKind.Link,
            0x1000 => FileKind.Pipe,
            0xC000 => FileKind.Socket,
            _ => FileKind.Device,
        };
    }

    private static IOException Failure(string path) =>
        new($"{Path.GetFileName(path)}: {Marshal.GetLastPInvokeErrorMessage()}", Marshal.GetLastPInvokeError());

    [LibraryImport("libc.so.6", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatusOnLinux(int folder, string path, int flags, uint mask, byte* status);

    [LibraryImport("libc.so.6", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenOnLinux(string path, int flags);

    [LibraryImport("libc.so.6", EntryPoint = "fsync", SetLastError = true)]
    private static partial int FlushOnLinux(SafeFileHandle file);

    [LibraryImport("libSystem.dylib", EntryPoint = "stat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatusOnMac(string path, byte* status);

    [LibraryImport("libSystem.dylib", EntryPoint = "lstat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LinkStatusOnMac(string path, byte* status);

    [LibraryImport(
        "libSystem.dylib", EntryPoint = "stat$INODE64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatusOnIntelMac(string path, byte* status);

    [LibraryImport(
        "libSystem.dylib", EntryPoint = "lstat$INODE64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LinkStatusOnIntelMac(string path, byte* status);

    [LibraryImport("libSystem.dylib", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenOnMac(string path, int flags);

    [LibraryImport("libSystem.dylib", EntryPoint = "fsync", SetLastError = true)]
    private static partial int FlushOnMac(SafeFileHandle file);
}
