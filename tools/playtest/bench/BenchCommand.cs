using System.CommandLine;
using System.Text.Json;
using Managers;
using Yearmarch.Game.Run.Flow;
using Yearmarch.Harness;

namespace Yearmarch.Playtest.Bench;

/// <summary>Measures the real game at its busiest, without a window. It reports, and judges nothing.</summary>
internal sealed class BenchCommand : Command
{
    private const int Second = 60;
    private const int SettlingSeconds = 10;
    private const int SteadySeconds = 30;
    private const int Loads = 20;
    private const string DoublingGate = """{ "at": 60, "put": "gate", "gate": "x2" }""";

    public BenchCommand()
        : base("bench", "Measures busy levels, a crowd's doubling, level loads and first sights.") => SetAction(_ => Run());

    private static void Run()
    {
        // The first round pays for compiling the code and building the models.
        Console.WriteLine("Warming up");
        MeasureAll();
        Console.WriteLine("Measuring");
        Console.WriteLine(MeasureAll());
    }

    private static string MeasureAll()
    {
        var (busy, crowded, animated) = (Steady(200), Steady(400), Steady(200, animated: true));
        var (doubling, reloads, levelEnd, firstUses) = (Doubling(), Reloads(), LevelEnd(), FirstUses.Measure());
        foreach (var (what, ms) in firstUses)
            Console.WriteLine($"  First {what}: worst {Math.Round(ms, 2)} ms");

        return JsonSerializer.Serialize(new
        {
            medianMs = Percentile(busy, 50),
            p99Ms = Percentile(busy, 99),
            medianMsAt400 = Percentile(crowded, 50),
            medianMsAnimated = Percentile(animated, 50),
            bytesPerFrame = (int)busy.Average(frame => frame.Bytes),
            bytesPerFrameAtLevelEnd = (int)levelEnd.Average(frame => frame.Bytes),
            doublingMs = Percentile(doubling, 100),
            reloadMs = Percentile(reloads, 100),
            firstUseMs = Math.Round(firstUses.Max(use => use.Ms), 2),
            drawCalls = busy.Max(frame => frame.DrawCalls),
        }).Replace(":", ": ").Replace(",", ", ");
    }

    private static List<Frame> Steady(int members, bool animated = false)
    {
        using var run = new BusyRun(members, animated);
        run.Step(SettlingSeconds * Second);
        float earlierHits = run.Hits;
        List<Frame> frames = [];
        List<int> shots = [];
        for (var i = 0; i < SteadySeconds; i++)
        {
            frames.AddRange(run.Step(Second));
            shots.Add(BusyRun.Shots);
        }

        float hits = (run.Hits - earlierHits) / SteadySeconds;
        string kind = animated ? "animated members" : "members";
        Report($"{BusyRun.Members} {kind}, {shots.Average():F0} shots, {run.Enemies} enemies, {hits:F0} hits a second", frames);
        return frames;
    }

    /// <summary>From the frame in which the gate is passed until the crowd has found its new shape.</summary>
    private static List<Frame> Doubling()
    {
        using var run = new BusyRun(100, placements: DoublingGate);
        int before = BusyRun.Members;
        var passing = run.Step();
        for (var waited = 0; BusyRun.Members <= before; waited++)
            passing = waited < SettlingSeconds * Second ? run.Step() : throw new HarnessException("The crowd missed the gate.");

        List<Frame> frames = [passing, .. run.Step(3 * Second)];
        Report($"{before} members doubled to {BusyRun.Members}", frames);
        return frames;
    }

    /// <summary>The frame that loads the next level, for each of the game's first levels.</summary>
    private static List<Frame> Reloads()
    {
        // A library of its own, so that each level is read and modelled for the first time, as it is for a player.
        using var game = new TestGame(new GameSetup { Content = ContentLibrary.Locate() });
        var meter = new FrameMeter(game);
        List<Frame> frames = [];
        for (var i = 0; i < Loads; i++)
        {
            game.Win();
            var won = GameControl.I;
            frames.Add(meter.Step(LevelManager.LoadNextScene));
            if (GameControl.I == won)
                throw new HarnessException("The next level was not loaded.");

            game.Step(Second);
        }

        Report($"{Loads} level loads", frames);
        return frames;
    }

    /// <summary>The multiplier screen after a won level, while its cursor sweeps and lights one label after another.</summary>
    private static List<Frame> LevelEnd()
    {
        using var game = TestGame.Running("");
        game.Win();
        game.PressWhenReady("Win/Continue");
        game.Step(SettlingSeconds * Second);
        if (UIManager.I.state != UIState.MULTIPLIERWIN)
            throw new HarnessException("The multiplier screen did not stay.");

        var meter = new FrameMeter(game);
        List<Frame> frames = [.. Enumerable.Range(0, SteadySeconds * Second).Select(_ => meter.Step())];
        Report("The multiplier's sweep", frames);
        return frames;
    }

    private static void Report(string what, List<Frame> frames) =>
        Console.WriteLine($"  {what}: median {Percentile(frames, 50)} ms, worst {Percentile(frames, 100)} ms");

    private static double Percentile(List<Frame> frames, int percent) =>
        Math.Round(frames.Select(frame => frame.Ms).Order().ElementAt((frames.Count - 1) * percent / 100), 2);
}
