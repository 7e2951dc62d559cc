using System.Diagnostics;
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace Yearmarch.Playtest.Tour;

/// <summary>The published game, started with a data folder of its own, which plays beside the tour until it ends.</summary>
internal sealed partial class GameProcess : IDisposable
{
    /// <summary>Time for it to open its window and show a picture there, far longer than it takes on a slow machine.</summary>
    private static readonly TimeSpan StartLimit = TimeSpan.FromMinutes(1);

    private readonly TourProcesses processes;
    private readonly Process game;

    public GameProcess(TourProcesses processes, string executable, string folder, int seed)
    {
        this.processes = processes;
        Data = Path.Combine(folder, "data");
        var start = new ProcessStartInfo(executable, ["--data-dir", Data, "--seed", Invariant($"{seed}")])
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["XDG_RUNTIME_DIR"] = folder;
        game = processes.Start(start);
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, line) => { if (line.Data is { } text) Console.Error.WriteLine(text); };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
    }

    /// <summary>The game's data folder.</summary>
    public string Data { get; }

    public bool HasEnded => game.HasExited;

    /// <summary>Waits for the game to come to something at its start, and gives what it came to.</summary>
    /// <exception cref="TourException">It ended, or did not come to it in time.</exception>
    public T Await<T>(Func<T?> find, string what, CancellationToken stop)
        where T : class
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < StartLimit; stop.WaitHandle.WaitOne(200))
        {
            stop.ThrowIfCancellationRequested();
            if (HasEnded)
                throw new TourException($"the game ended with status {game.ExitCode} before it came to {what}.");

            if (find() is { } found)
                return found;
        }

        throw new TourException($"the game did not come to {what} within {StartLimit.TotalSeconds} s.");
    }

    /// <inheritdoc cref="Await{T}"/>
    public void Await(Func<bool> condition, string what, CancellationToken stop) =>
        Await(() => condition() ? this : null, what, stop);

    /// <summary>VmRSS of the game's process.</summary>
    public int ResidentMiB()
    {
        try
        {
            var match = ResidentLine().Match(File.ReadAllText($"/proc/{game.Id}/status"));
            return match.Success ? int.Parse(match.Groups[1].Value) / 1024 : 0;
        }
        catch (IOException)
        {
            return 0;
        }
    }

    /// <summary>What the save holds under a key, or 0.</summary>
    public int Saved(string key)
    {
        string save = Path.Combine(Data, "save.json");
        var match = File.Exists(save) ? Regex.Match(File.ReadAllText(save), $"\"{key}\": (\\d+)") : Match.Empty;
        return match.Success ? int.Parse(match.Groups[1].Value) : 0;
    }

    public void Dispose()
    {
        processes.End(game, "the game");
        game.Dispose();
    }

    [GeneratedRegex(@"VmRSS:\s+(\d+) kB")]
    private static partial Regex ResidentLine();
}
