using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace Yearmarch.Playtest.Tour;

/// <summary>The published game in a window of its own, pressed by the X server's pointer at points of the canvas.</summary>
internal sealed partial class GameWindow : IDisposable
{
    /// <summary>The window is half the canvas, on a screen of the size that the tour asks for.</summary>
    private const float Scale = 0.5f;

    /// <summary>Moves closer together than this are sent as one, since each takes a process to send.</summary>
    private const float Stride = 0.03f;

    /// <summary>Seconds that a tap is given to show its effect before it is given again, as one that came too early.</summary>
    private const float TapPatience = 5;

    private const int TapsAgain = 2;

    /// <summary>An event of the run in the window is looked for among so many of the copy's next.</summary>
    private const int MarksAhead = 3;

    /// <summary>The top of the start screen's upgrade cards, in the window's pixels, the same whatever they cost.</summary>
    private const string Cards = "540x95+0+785";

    /// <summary>
    /// How far the cards may differ from the start screen's, their contrast stretched, and still be them: a card's level
    /// changes them by about 0.04, a popup's shade over them by about 0.15, another screen in their place by over 0.4.
    /// </summary>
    private const double LikeHome = 0.25;

    /// <summary>
    /// The least part of their light at the start screen, before the contrast is stretched, that the cards keep when no
    /// popup's backdrop lies over them, which lets through about half of it.
    /// </summary>
    private const double Unshaded = 0.7;

    private static readonly PosixSignal[] Stops = [PosixSignal.SIGTERM, PosixSignal.SIGINT];

    private readonly Process game;
    private readonly string window, home, now;
    private readonly Lock disposal = new();
    private readonly PosixSignalRegistration[] signals;
    private Vector2 position;
    private double homeLight;
    private bool isDown;
    private bool isDisposed;

    private enum Stage
    {
        Before,
        During,
        After,
    }

    public GameWindow(string executable, string folder, int seed)
    {
        Data = Path.Combine(folder, "data");
        (home, now) = (Path.Combine(folder, "home.png"), Path.Combine(folder, "now.png"));
        var start = new ProcessStartInfo(executable, ["--data-dir", Data, "--seed", Invariant($"{seed}")])
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["XDG_RUNTIME_DIR"] = folder;
        game = Process.Start(start) ?? throw new InvalidOperationException($"{executable} did not start.");
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, line) => { if (line.Data is { } text) Console.Error.WriteLine(text); };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();

        // A tour that is ended from outside ends its game too, which would otherwise play on unwatched.
        signals = [.. Stops.Select(signal => PosixSignalRegistration.Create(signal, _ => Dispose()))];
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Dispose();
        try
        {
            window = Await(() => Xdotool("search", "--onlyvisible", "--name", "^Yearmarch$").Trim(), "the window opens");
            Await(() => Colours() > 1000 ? "shown" : "", "it shows a picture");
        }
        catch
        {
            // A window whose making fails is never disposed, and its game would play on in a folder that is about to go.
            Stop();
            throw;
        }
    }

    /// <summary>The game's data folder.</summary>
    public string Data { get; }

    public bool HasEnded => game.HasExited;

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

    /// <summary>
    /// Keeps a picture of the start screen's cards, which the window shows now, unless they are still changing, as while a
    /// screen comes over them or goes, or lie far darker than in the picture kept before, as under a popup's backdrop. The
    /// first picture has none to be measured by, and is kept whatever its light.
    /// </summary>
    public void RememberHome()
    {
        string was = Path.ChangeExtension(home, ".was.png");
        TakeCards(was);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        if (TakeCards(now) is { } light && AreAlike(was, now) && light >= homeLight * Unshaded)
        {
            File.Copy(now, home, overwrite: true);
            homeLight = light;
        }
    }

    /// <summary>
    /// Whether the window shows the start screen with nothing over it, as far as the picture kept of it tells. A popup that
    /// only the window shows, as one that comes once for an install, is not the start screen. Null when no picture tells,
    /// as before the start screen is first kept or when the window cannot be pictured.
    /// </summary>
    public bool? LooksHome()
    {
        if (!File.Exists(home) || TakeCards(now) is not { } light)
            return null;

        return AreAlike(home, now) && light >= homeLight * Unshaded;
    }

    /// <summary>
    /// Takes a picture of where the start screen's cards stand, its contrast stretched, and gives its mean light; or none,
    /// if the picture or its light could not be had.
    /// </summary>
    private double? TakeCards(string picture)
    {
        File.Delete(picture);
        Run("import", "-window", window, "-crop", Cards, "+repage", picture);
        if (!File.Exists(picture))
            return null;

        string mean = Run("convert", picture, "-format", "%[fx:mean]", "info:");
        if (!double.TryParse(mean, CultureInfo.InvariantCulture, out double light))
        {
            File.Delete(picture);
            return null;
        }

        Run("mogrify", "-auto-level", picture);
        return light;
    }

    private static bool AreAlike(string picture, string other)
    {
        if (!File.Exists(picture) || !File.Exists(other))
            return false;

        var difference = Regex.Match(Run("compare", "-metric", "RMSE", picture, other, "null:"), @"\(([\d.e-]+)\)");
        return difference.Success && double.Parse(difference.Groups[1].Value, CultureInfo.InvariantCulture) < LikeHome;
    }

    public void Tap(Vector2 point)
    {
        LetGo();
        Send(new InputEvent.PointerDown(point));
        Send(new InputEvent.PointerUp(point));
    }

    /// <summary>What the save holds under a key, or 0.</summary>
    public int Saved(string key)
    {
        string save = Path.Combine(Data, "save.json");
        var match = File.Exists(save) ? Regex.Match(File.ReadAllText(save), $"\"{key}\": (\\d+)") : Match.Empty;
        return match.Success ? int.Parse(match.Groups[1].Value) : 0;
    }

    /// <summary>
    /// Gives the window the script's inputs at the moments it gives them. The run's start and end are taken from the
    /// game's events, since the window falls behind the copy while it loads.
    /// </summary>
    public Outcome Replay(Script script, Analytics events, CancellationToken stop)
    {
        // A stretch that went otherwise may have left the pointer held down in a drag.
        LetGo();
        events.Poll();
        var (started, ended, won) = (events.Started, events.Ended, events.Won);
        var clock = Stopwatch.StartNew();
        double lag = 0, movedAt = double.NegativeInfinity;
        int seen = events.Moments.Count, happened = seen, marked = 0;
        var stage = script.Run is null ? Stage.After : Stage.Before;
        var (start, end) = script.Run ?? (0, 0);
        var gestures = script.Gestures;
        for (int i = 0; i < gestures.Count; i++)
        {
            if (stop.IsCancellationRequested)
                return Outcome.Stopped;

            var (seconds, input, _) = gestures[i];
            if (stage == Stage.Before && seconds > start)
            {
                if (!Await(events, () => events.Started > started, 10, stop))
                    return Outcome.Astray;

                (lag, stage, marked, happened) = (clock.Elapsed.TotalSeconds - start, Stage.During, 0, events.Moments.Count);
            }

            if (stage == Stage.During)
            {
                events.Poll();

                // A window whose frames take long falls behind in the run, and is kept in step by what happens in it.
                for (; happened < events.Moments.Count; happened++)
                {
                    string type = events.Moments[happened];
                    int ahead = Math.Min(MarksAhead, script.Marks.Count - marked);
                    int mark = script.Marks.FindIndex(marked, ahead, m => m.Type == type);
                    if (mark >= 0)
                        (lag, marked) = (clock.Elapsed.TotalSeconds - script.Marks[mark].Seconds, mark + 1);
                }

                if (seconds > end || events.Ended > ended)
                {
                    if (!Await(events, () => events.Ended > ended, 20, stop))
                        return Outcome.Astray;

                    if (events.Won > won != script.IsWon)
                        return events.Won > won ? Outcome.Won : Outcome.Lost;

                    (lag, stage) = (clock.Elapsed.TotalSeconds - end, Stage.After);
                    LetGo();
                }
            }

            if (script.Run is not null && stage == Stage.After && seconds <= end)
                continue;

            double wait = seconds + lag - clock.Elapsed.TotalSeconds;
            if (wait > 0)
                stop.WaitHandle.WaitOne(TimeSpan.FromSeconds(wait));

            // A drag moves a little each frame, so one move a stride is sent, and the last of each drag.
            bool isSoonMovedAgain = input is InputEvent.PointerMoved && i + 1 < gestures.Count
                && gestures[i + 1] is { Input: InputEvent.PointerMoved } next
                && next.Seconds + lag < clock.Elapsed.TotalSeconds + Stride
                && clock.Elapsed.TotalSeconds < movedAt + Stride;
            if (input is InputEvent.PointerDown)
            {
                events.Poll();
                seen = events.Moments.Count;
            }

            if (!isSoonMovedAgain)
            {
                Send(input);
                movedAt = input is InputEvent.PointerMoved ? clock.Elapsed.TotalSeconds : movedAt;
            }

            // A tap that the window was not yet ready for, as a button still coming into view, is given again.
            if (stage != Stage.During && input is InputEvent.PointerUp up && i > 0 && gestures[i - 1].Expects is { } expected)
            {
                bool Shown() => events.Moments.Skip(seen).Contains(expected);
                for (int again = 0; !Await(events, Shown, TapPatience, stop); again++)
                {
                    // Then the window is on another screen than the copy was, and the next copy starts from there.
                    if (again == TapsAgain || stop.IsCancellationRequested)
                        return stop.IsCancellationRequested ? Outcome.Stopped : Outcome.Astray;

                    Send(new InputEvent.PointerDown(up.Position));
                    Send(up);
                }

                lag = Math.Max(lag, clock.Elapsed.TotalSeconds - seconds);
            }

        }

        stop.WaitHandle.WaitOne(TimeSpan.FromSeconds(Math.Max(0, script.Seconds + lag - clock.Elapsed.TotalSeconds)));
        return stop.IsCancellationRequested ? Outcome.Stopped : Outcome.AsPlanned;
    }

    public void Dispose()
    {
        // The tour's end and a signal from outside may both come to it, and the second waits for the first.
        lock (disposal)
        {
            if (isDisposed)
                return;

            isDisposed = true;
            Stop();
            Xdotool("mouseup", "1");
        }
    }

    [GeneratedRegex(@"VmRSS:\s+(\d+) kB")]
    private static partial Regex ResidentLine();

    /// <summary>Whether the condition comes to hold within the time, unless the tour is stopped first.</summary>
    private static bool Await(Analytics events, Func<bool> condition, float seconds, CancellationToken stop)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds && !stop.IsCancellationRequested)
        {
            events.Poll();
            if (condition())
                return true;

            stop.WaitHandle.WaitOne(50);
        }

        return false;
    }

    private static string Await(Func<string> find, string what)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < TimeSpan.FromMinutes(1); Thread.Sleep(200))
        {
            if (find() is { Length: > 0 } found)
                return found;
        }

        throw new TimeoutException($"Timed out before {what}.");
    }

    private static string Run(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{command} did not start.");
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();

        // compare gives its result on standard error.
        return command == "compare" ? errors.Result : output;
    }

    private static string Xdotool(params string[] arguments) => Run("xdotool", arguments);

    private int Colours() =>
        int.TryParse(Run("import", "-window", window, "-format", "%k", "info:"), out int colours) ? colours : 0;

    private void Stop()
    {
        if (!game.HasExited)
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private void LetGo()
    {
        if (isDown)
            Send(new InputEvent.PointerUp(position));
    }

    private void Send(InputEvent input)
    {
        if (isDisposed)
            return;

        (position, isDown) = input switch
        {
            InputEvent.PointerDown down => (down.Position, true),
            InputEvent.PointerMoved moved => (moved.Position, isDown),
            InputEvent.PointerUp up => (up.Position, false),
            _ => (position, isDown),
        };

        switch (input)
        {
            case InputEvent.PointerDown down:
                Xdotool([.. MoveTo(down.Position), "mousedown", "1"]);
                break;
            case InputEvent.PointerMoved moved:
                Xdotool(MoveTo(moved.Position));
                break;
            case InputEvent.PointerUp up:
                Xdotool([.. MoveTo(up.Position), "mouseup", "1"]);
                break;
        }
    }

    private string[] MoveTo(Vector2 point) => ["mousemove", "--window", window, Pixels(point.X), Pixels(point.Y)];

    private static string Pixels(float canvasUnits) => Invariant($"{MathF.Round(canvasUnits * Scale)}");
}
