using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Yearmarch.Engine.Tests.Storage;

/// <summary>A data folder whose names change under it, on a system that answers only what it is asked.</summary>
public sealed class FileSystemCallsTests : IDisposable
{
    private const string SaveName = "save.json";
    private const uint KindField = 0x1;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private static readonly unsafe delegate* unmanaged<int, byte*, int, uint, byte*, int> RealStatus =
        (delegate* unmanaged<int, byte*, int, uint, byte*, int>)CLibrary.OfThisSystem.Find("statx");

    private static readonly List<uint> AskedFor = [];

    private readonly DirectoryInfo directory = Directory.CreateTempSubdirectory("yearmarch-");
    private readonly DirectoryInfo outside = Directory.CreateTempSubdirectory("yearmarch-outside-");

    private string Pipe => Path.Combine(outside.FullName, "pipe");

    public void Dispose()
    {
        directory.Delete(recursive: true);
        outside.Delete(recursive: true);
    }

    // The name is swapped, over and over, between a link to a save and a link to a named pipe. Whatever it was when it was
    // looked at, what is opened is what is read or written to: a pipe is named as such and never waited on.
    [Theory]
    [InlineData("read", SaveName)]
    [InlineData("append", "game.log")]
    [InlineData("lock", ".lock")]
    public async Task ANameSwappedForAPipeWhileItIsOpenedNeverHoldsTheGame(string use, string name)
    {
        var save = Path.Combine(outside.FullName, "save");
        File.WriteAllText(save, "{}");
        MakePipe(Pipe);
        var folder = new DiskFolder(directory.FullName);
        var outcomes = new HashSet<string>();
        using var stop = new CancellationTokenSource();
        var swapping = Task.Run(() => Swap(name, save, stop.Token));
        var work = Task.Run(() =>
        {
            for (var time = Stopwatch.StartNew(); time.Elapsed < TimeSpan.FromSeconds(2);)
            {
                try
                {
                    switch (use)
                    {
                        case "read":
                            folder.Read(name);
                            break;
                        case "append":
                            folder.Append(name, "a line\n"u8);
                            break;
                        default:
                            folder.TryLock()?.Dispose();
                            break;
                    }

                    outcomes.Add("done");
                }
                catch (IOException error)
                {
                    outcomes.Add(error.Message.Contains("named pipe") ? "a pipe" : "other");
                }
            }
        });

        try
        {
            await work.WaitAsync(Patience);
        }
        finally
        {
            await stop.CancelAsync();
            await swapping;
            ReleaseWaitingOpen(work);
        }

        Assert.Contains("done", outcomes);
        Assert.Equal(use == "read", outcomes.Contains("a pipe"));
        Assert.Equal("{}", File.ReadAllText(save));
    }

    // A crash leaves the lock file behind, which claims nothing once its process is gone.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderIsClaimedByOneAtATimeAndItsLockFileGoesWithTheClaim(bool leftByACrash)
    {
        var lockFile = Path.Combine(directory.FullName, ".lock");
        if (leftByACrash)
            File.WriteAllText(lockFile, "");

        var first = new DiskFolder(directory.FullName).TryLock();
        var second = new DiskFolder(directory.FullName).TryLock();
        Assert.Equal((true, false, true), (first is not null, second is not null, File.Exists(lockFile)));

        first?.Dispose();
        Assert.False(File.Exists(lockFile));
        using var after = new DiskFolder(directory.FullName).TryLock();
        Assert.NotNull(after);
    }

    // The copy that holds the folder may be making its probe at that moment, which the other would remove.
    [Fact]
    public void ACopyThatFindsTheFolderHeldLeavesItsFilesAlone()
    {
        var probe = Path.Combine(directory.FullName, ".probe");
        using var first = new DiskFolder(directory.FullName).TryLock();
        File.WriteAllText(probe, "being made");

        Assert.Null(new DiskFolder(directory.FullName).TryLock());
        Assert.Equal("being made", File.ReadAllText(probe));
    }

    // A file system need fill in only the fields that were asked for, and a kind not asked for reads as nothing.
    [Fact]
    public async Task TheSystemIsAskedForTheKindOfWhatItFinds()
    {
        var calls = new FileSystemCalls(function =>
            function == "statx" ? StatusAskedCall : CLibrary.OfThisSystem.Find(function));
        var folder = Path.Combine(directory.FullName, "folder");
        var file = Path.Combine(directory.FullName, "file");
        var link = Path.Combine(directory.FullName, "link");
        Directory.CreateDirectory(folder);
        File.WriteAllText(file, "{}");
        File.CreateSymbolicLink(link, file);
        MakePipe(Pipe);
        AskedFor.Clear();

        // An open that waited for the pipe's other end would hold the test for ever.
        var opening = Task.Run(() => new[] { folder, file, link, Pipe }.Select(path =>
        {
            var opened = calls.TryOpenToRead(path, out var handle);
            handle?.Dispose();
            return (calls.KindOf(path, followLinks: false), opened);
        }).ToList());
        try
        {
            await opening.WaitAsync(Patience);
        }
        finally
        {
            ReleaseWaitingOpen(opening);
        }

        (FileKind, FileKind?)[] expected =
            [(FileKind.Folder, FileKind.Folder), (FileKind.File, FileKind.File), (FileKind.Link, FileKind.File),
                (FileKind.Pipe, FileKind.Pipe)];
        Assert.Equal(expected, await opening);
        Assert.NotEmpty(AskedFor);
    }

    // The C library is looked for by the name that GNU's has, and else among what the process itself reaches. Where a call
    // is found in neither, the folder takes .NET's view: pipes look like files, and renames reach the disk when the system
    // sees fit.
    [Fact]
    public void AFolderWorksWhereTheCLibraryHasAnotherName()
    {
        var otherName = new CLibrary("libc.so.unknown");
        MakePipe(Pipe);
        var ofTheProcess = new FileSystemCalls(CLibrary.NamedOrOfTheProcess("libc.so.unknown").Find);
        Assert.Equal(((nint)0, FileKind.Pipe), (otherName.Find("open"), ofTheProcess.KindOf(Pipe, followLinks: false)));

        var folder = new DiskFolder(directory.FullName, new FileSystemCalls(otherName.Find));
        using (var storage = new StorageSystem(folder))
        {
            foreach (var money in (int[])[10, 20])
            {
                storage.Save.Set("Money", money);
                storage.Flush();
            }
        }

        new BoundedFile(folder, "game.log").WriteLine("A line for the log.");

        using var reopened = new StorageSystem(folder);
        Assert.Equal(20, reopened.Save.Get("Money", 0));
        Assert.Equal("A line for the log.\n", Encoding.UTF8.GetString(folder.Read("game.log")));
    }

    private static unsafe nint StatusAskedCall => (nint)(delegate* unmanaged<int, byte*, int, uint, byte*, int>)&StatusAsked;

    [UnmanagedCallersOnly]
    private static unsafe int StatusAsked(int folder, byte* path, int flags, uint mask, byte* status)
    {
        lock (AskedFor)
            AskedFor.Add(mask);

        var result = RealStatus(folder, path, flags, mask, status);
        if ((mask & KindField) == 0)
        {
            *(uint*)status &= ~KindField;
            *(ushort*)(status + 28) &= 0x0FFF;
        }

        return result;
    }

    private void Swap(string name, string save, CancellationToken stop)
    {
        var path = Path.Combine(directory.FullName, name);
        var next = Path.Combine(directory.FullName, "next");
        for (var toPipe = false; !stop.IsCancellationRequested; toPipe = !toPipe)
        {
            File.Delete(next);
            File.CreateSymbolicLink(next, toPipe ? Pipe : save);
            File.Move(next, path, overwrite: true);
        }
    }

    // A read waiting for a writer is given one, and a write waiting for a reader is given one, so that it ends.
    private void ReleaseWaitingOpen(Task waiting)
    {
        if (waiting.IsCompleted)
            return;

        using var opener = new Process { StartInfo = new("sh", ["-c", $"exec 3<>'{Pipe}'; sleep 1"]) };
        opener.Start();
        opener.WaitForExit();
    }

    private static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
