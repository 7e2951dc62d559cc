using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;
using Yearmarch.Harness;

namespace Yearmarch.Playtest.Tour;

/// <summary>Plays the published game in its window as a newcomer does, and reports its resident memory each minute.</summary>
internal sealed class TourCommand : Command
{
    private static readonly Visit[] Visits =
    [
        new("the shop", ["Start screen/Shop", "Weapons", "Pets", "Rares", "Ages", "Shop/Close"]),
        new("the wheel", ["Start screen/Wheel", "Spin"], Pause: 6),
        new("the quests", ["Quests", "Quest/Claim", "Close"]),
        new("the island map", ["Map", "Island screen/Build", "Island screen/Build", "Send", "Islands", "Back to the map"]),
        new("an attack", ["Map", "Send", "Send", "Island screen/Attack", "Strike", "Strike"], Pause: 4),
        new("the village", ["Village", "Build", "Village/Close"]),
        new("the event", ["Event"]),
        new("the settings", ["Settings/Open", "Sound", "Sound", "Settings/Close"], Pause: 0.8f),
    ];

    /// <summary>One run in so many is not steered, since a newcomer also meets the screens of a lost run.</summary>
    private const int UnsteeredEvery = 10;

    /// <summary>Stretches gone astray in a row, after which the window may be on another screen than the start screen.</summary>
    private const int AstrayBeforeHoming = 2;

    /// <summary>Seconds that a tap on the way back is given to close its screen.</summary>
    private const float HomingPause = 3;

    /// <summary>Times the way back is tried, since a level's end asks for its taps in an order of its own.</summary>
    private const int HomingRounds = 3;

    /// <summary>Taps closer together than this, in the canvas's pixels, are taken for the same control.</summary>
    private const float SameControl = 30;

    private readonly Option<FileInfo> executable = new("--executable") { Description = "The published game.", Required = true };
    private readonly Option<int> minutes = new("--minutes") { Description = "How long to play.", Required = true };
    private readonly Option<int> seed = new("--seed") { Description = "The seed of chance.", DefaultValueFactory = _ => 1 };

    /// <summary>Where the copies have tapped at a level's end so far, from which a window left there is led on.</summary>
    private readonly List<Vector2> levelEnds = [];

    private volatile string doing = "starting";

    public TourCommand()
        : base("tour", "Plays the published game in its window through every screen, and reports its memory each minute.")
    {
        foreach (var option in (Option[])[executable, minutes, seed])
            Add(option);

        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        var processes = new TourProcesses();
        using var signalled = new CancellationTokenSource();
        PosixSignal? signal = null;

        // A tour that is ended from outside ends what it started, and then itself, once its folder has gone.
        void Stop(PosixSignalContext context)
        {
            context.Cancel = true;
            signal = context.Signal;
            signalled.Cancel();
            processes.EndAll();
        }

        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        var folder = Directory.CreateTempSubdirectory("yearmarch-tour");
        try
        {
            Tour(arguments, processes, folder.FullName, signalled.Token);
            return 0;
        }
        catch (TourException failure)
        {
            Console.Error.WriteLine($"The tour ends: {failure.Message}");
            return 1;
        }
        catch (OperationCanceledException) when (signal is { } stopped)
        {
            Console.Error.WriteLine($"The tour ends on {stopped}.");
            return stopped == PosixSignal.SIGINT ? 130 : 143;
        }
        finally
        {
            processes.EndAll();
            folder.Delete(recursive: true);
        }
    }

    private void Tour(ParseResult arguments, TourProcesses processes, string folder, CancellationToken signalled)
    {
        int played = arguments.GetValue(minutes), chance = arguments.GetValue(seed);
        using var game = new GameProcess(processes, arguments.GetValue(executable)!.FullName, folder, chance);
        string window = game.Await(() => XPointer.FindWindow(processes), "open its window", signalled);
        var pictures = new WindowPictures(processes, window, folder);
        game.Await(pictures.ShowsPicture, "show a picture", signalled);
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(signalled);
        List<int> resident = [];
        var clock = Stopwatch.StartNew();
        var reporter = new Thread(() =>
        {
            for (int minute = 1; minute <= played && !game.HasEnded; minute++)
            {
                var wait = TimeSpan.FromMinutes(minute) - clock.Elapsed;
                if (stop.Token.WaitHandle.WaitOne(wait.Ticks > 0 ? wait : TimeSpan.Zero))
                    break;

                resident.Add(game.ResidentMiB());
                Console.WriteLine($"minute {minute}: {resident[^1]} MiB, {doing}");
            }

            stop.Cancel();
        });
        reporter.Start();
        int reached;
        try
        {
            reached = Play(new Window(game, new XPointer(processes, window), pictures), folder, chance, stop.Token);
        }
        finally
        {
            // A tour that fails ends its reporter before what that reads is disposed.
            stop.Cancel();
            reporter.Join();
        }

        // A signal that comes as the time runs out has ended the tour all the same.
        signalled.ThrowIfCancellationRequested();
        Console.WriteLine(JsonSerializer.Serialize(new { rssMiB = resident, levelReached = reached })
            .Replace(":", ": ").Replace(",", ", "));
        if (game.HasEnded)
            throw new TourException("the game ended before the tour did.");
    }

    private static Twin CopyGame(Window window, string folder, int chance, CancellationToken stop)
    {
        // The save is written a moment after the change.
        stop.WaitHandle.WaitOne(TimeSpan.FromSeconds(1));
        string copy = Path.Combine(folder, "copy"), save = Path.Combine(window.Game.Data, "save.json");
        Directory.CreateDirectory(copy);
        if (File.Exists(save))
            File.Copy(save, Path.Combine(copy, "save.json"), overwrite: true);

        return new Twin(copy, chance, stop);
    }

    /// <summary>Returns what became of it.</summary>
    private Outcome Follow(Window window, Replay replay, Script script, CancellationToken stop)
    {
        doing = script.Doing;
        var outcome = replay.Follow(script, stop);
        AddPlaces(levelEnds, script.TapsAfterRun());
        Console.Error.WriteLine(
            $"{script.Doing}: {outcome}; the copy reached level {script.LevelAfter}, the game {window.Game.Saved("levelCount")}");
        return outcome;
    }

    /// <summary>Adds to the places those taps that are on none of them yet.</summary>
    private static void AddPlaces(List<Vector2> places, IEnumerable<Vector2> taps)
    {
        foreach (var tap in taps)
        {
            if (places.All(known => Vector2.Distance(known, tap) > SameControl))
                places.Add(tap);
        }
    }

    /// <summary>
    /// A window that has gone its own way may be left on a screen that no copy, which starts at the start screen, leaves.
    /// It is given in turn the taps that leave each visit's screen in a copy, and those that the copies gave at a level's
    /// end, until it shows the start screen again.
    /// </summary>
    private void GoHome(Window window, string folder, int chance, CancellationToken stop)
    {
        // A window that cannot be told from the start screen is left alone, since a tap on the start screen starts a run.
        if (window.Game.HasEnded || window.Pictures.LooksHome() != false)
            return;

        doing = "finding the way back to the start screen";
        List<Vector2> ways;
        try
        {
            using var twin = CopyGame(window, folder, chance, stop);
            ways = twin.WaysHome(Visits);
            AddPlaces(ways, levelEnds);
        }
        catch (HarnessException stuck)
        {
            Console.Error.WriteLine(stuck.Message);
            return;
        }

        for (int tried = 0; tried < HomingRounds * ways.Count && !stop.IsCancellationRequested && !window.Game.HasEnded; tried++)
        {
            window.Pointer.Tap(ways[tried % ways.Count]);
            stop.WaitHandle.WaitOne(TimeSpan.FromSeconds(HomingPause));
            switch (window.Pictures.LooksHome())
            {
                case true:
                    Console.Error.WriteLine($"Back at the start screen after {tried + 1} taps.");
                    return;
                case null:
                    Console.Error.WriteLine($"The window could not be pictured after {tried + 1} taps, and is left as it is.");
                    return;
            }
        }

        Console.Error.WriteLine("The start screen was not found again.");
    }

    /// <summary>Returns the level that the game's save names at the end.</summary>
    private int Play(Window window, string folder, int chance, CancellationToken stop)
    {
        var replay = new Replay(window.Pointer, new Analytics(window.Game.Data));
        try
        {
            for (int stretch = 0, astray = 0; !stop.IsCancellationRequested && !window.Game.HasEnded; stretch++)
            {
                if (astray >= AstrayBeforeHoming)
                {
                    GoHome(window, folder, chance + stretch, stop);
                    astray = 0;
                }

                var visit = stretch == 0 ? null : Visits[(stretch - 1) % Visits.Length];
                Outcome outcome;
                try
                {
                    // A tutorial goes on from its saved step, so the copy's way past its first screens is the window's too.
                    using var twin = CopyGame(window, folder, chance + stretch, stop);
                    bool steers = stretch % UnsteeredEvery != UnsteeredEvery - 1;
                    outcome = Follow(window, replay, twin.Play(visit, fromLaunch: true, steers), stop);
                }
                catch (HarnessException stuck)
                {
                    // The window is left as it is, and the next copy starts from its save.
                    Console.Error.WriteLine(stuck.Message);
                    astray++;
                    continue;
                }

                astray = outcome == Outcome.Astray ? astray + 1 : 0;
                if (outcome == Outcome.AsPlanned)
                    window.Pictures.RememberHome(stop);

                if (outcome is Outcome.Won or Outcome.Lost)
                {
                    using var twin = CopyGame(window, folder, chance + stretch, stop);
                    Follow(window, replay, twin.Recover(outcome == Outcome.Won), stop);
                }
            }
        }
        catch (OperationCanceledException) when (stop.IsCancellationRequested)
        {
            // The time ran out, or the tour was ended, while a copy played its stretch.
        }

        // A drag that the time ended would hold the X server's button down after the tour.
        window.Pointer.LetGo();
        return window.Game.Saved("levelCount");
    }

    /// <summary>The game in its window, as the tour plays it: its process, the pointer over it and pictures of it.</summary>
    private sealed record Window(GameProcess Game, XPointer Pointer, WindowPictures Pictures);
}
