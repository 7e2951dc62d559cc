/*
 * Puts pipes, sockets, devices, folders and links where the storage expects its own files, and
 * checks what is read, set aside, written or reported. SaveTwice leaves a save with Money at 20
 * and a last good copy at 10, so the amount loaded later tells which of the two was used. Make
 * builds the obstacle, with link targets in a second folder outside the data folder. Work that
 * might block runs on another thread under a time limit. The obstacles need a Unix system.
 */
using System.Diagnostics;
using System.Net.Sockets;
using UnixSocket = System.Net.Sockets.Socket;

namespace Yearmarch.Engine.Tests.Storage;

/// <summary>A data folder on disk in which a name is not the plain file that the game made.</summary>
public sealed class DiskFolderTests : IDisposable
{
    private const string SaveName = "save.json";
    /// <summary>
    /// Bounds the wait and not the work: a thread stuck on a pipe stays stuck, but the test fails
    /// instead of hanging.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly DirectoryInfo directory = Directory.CreateTempSubdirectory("yearmarch-");
    private readonly DirectoryInfo outside = Directory.CreateTempSubdirectory("yearmarch-outside-");
    private readonly List<IDisposable> held = [];
    private TestHost? host;

    /// <summary>
    /// A new object on each use, so what a later one sees comes from the disk.
    /// </summary>
    private DiskFolder Disk => new(directory.FullName);

    public void Dispose()
    {
        // The host and the sockets still use the folder, so they go before it is deleted.
        host?.Dispose();
        held.ForEach(thing => thing.Dispose());
        directory.Delete(recursive: true);
        outside.Delete(recursive: true);
    }

    [Theory]
    [InlineData("a named pipe", "save.json is a named pipe, not a file.")]
    [InlineData("a link to a named pipe", "save.json is a named pipe, not a file.")]
    [InlineData("a link to a device", "save.json is a device, not a file.")]
    [InlineData("a socket", "save.json is a socket, not a file.")]
    [InlineData("a folder", "save.json is a folder, not a file.")]
    [InlineData("a link to a folder", "save.json is a folder, not a file.")]
    [InlineData("a link that leads nowhere", "save.json is a link that leads nowhere, not a file.")]
    [InlineData("a link to itself", "save.json is a link that leads nowhere, not a file.")]
    [InlineData("a file too large for a save", "save.json is larger than 128 MB, far more than any save.")]
    [InlineData("a link to a save", null)]
    public async Task OnlyAFileIsReadAndAnythingElseIsSetAsideUnopened(string kind, string? reason)
    {
        SaveTwice();
        var save = File.ReadAllBytes(PathOf(SaveName));
        File.Delete(PathOf(SaveName));
        Make(kind, PathOf(SaveName), save);
        // Taken without following links, so a link to a pipe counts as a link. The last check can
        // then tell whether the link itself was moved or its target.
        var made = KindOf(SaveName);

        string[] notes = reason is null ? [] :
        [
            $"save.json cannot be read and was set aside as save.unreadable-1.json: {reason}",
            "Loaded the last good copy of save.json.",
        ];

        // Opening a pipe would wait for ever, and reading a device would fill the memory.
        using (var storage = await Task.Run(() => new StorageSystem(Disk)).WaitAsync(Patience))
        {
            // 20 comes from the save itself, reached through the link, and 10 from the last good
            // copy.
            Assert.Equal(reason is null ? 20 : 10, storage.Save.Get("Money", 0));
            Assert.Equal(notes, storage.LoadNotes);
        }

        // Something unreadable moves to its new name with its kind unchanged, and loading puts
        // nothing in its old place. A readable link stays where it was.
        var left = reason is null ? (made, FileKind.Missing) : (FileKind.Missing, made);
        Assert.Equal(left, (KindOf(SaveName), KindOf("save.unreadable-1.json")));
    }

    [Theory]
    [InlineData("save.json")]
    [InlineData("save.tmp")]
    [InlineData("save.last-good.json")]
    [InlineData("save.last-good.tmp")]
    [InlineData(".lock")]
    [InlineData(".probe")]
    [InlineData("game.log")]
    public void NothingIsWrittenThroughALink(string name)
    {
        SaveTwice();
        // Starts as a valid save, so a link named save.json can be read normally before anything
        // is written.
        var target = Path.Combine(outside.FullName, "mine.json");
        File.Copy(PathOf(SaveName), target);
        var before = File.ReadAllBytes(target);
        // Some of these names may not exist yet; File.Delete does nothing then.
        File.Delete(PathOf(name));
        File.CreateSymbolicLink(PathOf(name), target);

        host = new TestHost(Disk);
        // Two rounds, because the second flush has an earlier save of this host to turn into the
        // last good copy, which brings those names into use as well.
        foreach (var money in (int[])[30, 40])
        {
            host.Host.Storage.Save.Set("Money", money);
            host.Host.Storage.Flush();
        }

        Log.Info("A line for the log.");
        // Ends the host before the files are judged and the folder is opened again. The field is
        // cleared so that Dispose does not end it twice.
        host.Dispose();
        host = null;

        Assert.Equal(before, File.ReadAllBytes(target));
        // The link has to be replaced, not merely left unused.
        Assert.NotEqual(FileKind.Link, KindOf(name));
        using var after = new StorageSystem(Disk);
        Assert.Equal(40, after.Save.Get("Money", 0));
    }

    [Theory]
    [InlineData("game.log", "a named pipe", "Could not write game.log: game.log is a named pipe, not a file.")]
    [InlineData("game.log", "a folder", "Could not write game.log: game.log is a folder, not a file.")]
    [InlineData(".lock", "a named pipe", "cannot be written: .lock is a named pipe, not a file.")]
    [InlineData(".lock", "a socket", "cannot be written: .lock is a socket, not a file.")]
    public async Task AFileToWriteThatIsNotAFileIsNamedInOneLineAndLeftAlone(string name, string kind, string line)
    {
        Make(kind, PathOf(name), []);
        var made = KindOf(name);

        // The trouble shows in one of two ways: a log that cannot be written is noted among the
        // entries while the host runs on, and a lock that cannot be written stops the start with
        // an exception. Both become a list of lines, so that one check serves them.
        var lines = await Task.Run(() =>
        {
            try
            {
                host = new TestHost(Disk);
                Log.Info("A line for the log.");
                return host.Log.Entries.Select(entry => entry.Message).Where(message => message.Contains(name)).ToList();
            }
            catch (StartupException error)
            {
                return [error.Message];
            }
        }).WaitAsync(Patience);

        // Single also fails if the same trouble is reported twice.
        Assert.EndsWith(line, Assert.Single(lines));
        Assert.Equal(made, KindOf(name));
    }

    // Such a folder is left as it is: the player is told what stands in the way, which only they may remove.
    [Theory]
    [InlineData("save.tmp")]
    [InlineData("save.last-good.tmp")]
    [InlineData("save.last-good.json")]
    public void AFolderWhereTheSaveGoesIsNamedAsSuch(string name)
    {
        SaveTwice();
        // The last good copy exists by now and would stand in the way of the folder.
        File.Delete(PathOf(name));
        Make("a folder", PathOf(name), []);
        host = new TestHost(Disk);
        var storage = host.Host.Storage;
        storage.Save.Set("Money", 30);
        storage.Flush();

        Assert.Equal("a folder is where the file goes", storage.Trouble);
        Assert.Equal(FileKind.Folder, KindOf(name));
        // A failed write must leave the earlier save whole, at 20 and not 30.
        Assert.Contains("\"Money\": 20", File.ReadAllText(PathOf(SaveName)));
        host.Log.ExpectError("Could not write save.json");
    }

    private void SaveTwice()
    {
        // Disposed before the test changes the files, so no storage is open on the folder
        // meanwhile.
        using var storage = new StorageSystem(Disk);
        foreach (var money in (int[])[10, 20])
        {
            storage.Save.Set("Money", money);
            storage.Flush();
        }
    }

    /// <summary>
    /// Makes the thing that the kind names at the path, which must be free. The bytes are used only
    /// for the link to a save.
    /// </summary>
    private void Make(string kind, string path, byte[] save)
    {
        var elsewhere = Path.Combine(outside.FullName, "elsewhere");
        switch (kind)
        {
            case "a named pipe":
                MakePipe(path);
                break;
            case "a link to a named pipe":
                MakePipe(elsewhere);
                File.CreateSymbolicLink(path, elsewhere);
                break;
            case "a link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a socket":
                // Its name goes when it is closed.
                var socket = new UnixSocket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                held.Add(socket);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a link to a folder":
                File.CreateSymbolicLink(path, outside.FullName);
                break;
            case "a link to itself":
                File.CreateSymbolicLink(path, path);
                break;
            case "a link that leads nowhere":
                // Nothing is ever made at the target in this case, which leaves the link dangling.
                File.CreateSymbolicLink(path, elsewhere);
                break;
            case "a file too large for a save":
                using (var file = File.Create(path))
                    file.SetLength(DiskFolder.MaxReadBytes + 1);
                break;
            case "a link to a save":
                File.WriteAllBytes(elsewhere, save);
                File.CreateSymbolicLink(path, elsewhere);
                break;
            default:
                // A misspelt kind in a test row fails here instead of testing an empty place.
                throw new ArgumentException($"No way to make {kind}.", nameof(kind));
        }
    }

    private static void MakePipe(string path)
    {
        // .NET has no call of its own for making a named pipe, so the system's tool does it.
        // Checking the exit code keeps a failure here from looking like a missing save later.
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    private FileKind KindOf(string name) => FileSystemCalls.OfThisSystem.KindOf(PathOf(name), followLinks: false);

    private string PathOf(string name) => Path.Combine(directory.FullName, name);
}
