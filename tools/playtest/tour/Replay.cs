using System.Diagnostics;

namespace Yearmarch.Playtest.Tour;

/// <summary>
/// Gives the window a script's inputs at the moments the copy gave them, kept in step with the window, which falls behind
/// the copy while it loads and while its frames take long.
/// </summary>
internal sealed class Replay(XPointer pointer, Analytics events)
{
    /// <summary>Moves closer together than this are sent as one, since each takes a process to send.</summary>
    private const float Stride = 0.03f;

    /// <summary>Seconds that a tap is given to show its effect before it is given again, as one that came too early.</summary>
    private const float TapPatience = 5;

    private const int TapsAgain = 2;

    /// <summary>An event of the run in the window is looked for among so many of the copy's next.</summary>
    private const int MarksAhead = 3;

    private enum Stage
    {
        Before,
        During,
        After,
    }

    /// <summary>Plays the script in the window. The run's start and end are taken from the game's events.</summary>
    public Outcome Follow(Script script, CancellationToken stop)
    {
        // A stretch that went otherwise may have left the pointer held down in a drag.
        pointer.LetGo();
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
                if (!Await(() => events.Started > started, 10, stop))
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
                    if (!Await(() => events.Ended > ended, 20, stop))
                        return Outcome.Astray;

                    if (events.Won > won != script.IsWon)
                        return events.Won > won ? Outcome.Won : Outcome.Lost;

                    (lag, stage) = (clock.Elapsed.TotalSeconds - end, Stage.After);
                    pointer.LetGo();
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
                pointer.Send(input);
                movedAt = input is InputEvent.PointerMoved ? clock.Elapsed.TotalSeconds : movedAt;
            }

            // A tap that the window was not yet ready for, as a button still coming into view, is given again.
            if (stage != Stage.During && input is InputEvent.PointerUp up && i > 0 && gestures[i - 1].Expects is { } expected)
            {
                bool Shown() => events.Moments.Skip(seen).Contains(expected);
                for (int again = 0; !Await(Shown, TapPatience, stop); again++)
                {
                    // Then the window is on another screen than the copy was, and the next copy starts from there.
                    if (again == TapsAgain || stop.IsCancellationRequested)
                        return stop.IsCancellationRequested ? Outcome.Stopped : Outcome.Astray;

                    pointer.Send(new InputEvent.PointerDown(up.Position));
                    pointer.Send(up);
                }

                lag = Math.Max(lag, clock.Elapsed.TotalSeconds - seconds);
            }
        }

        stop.WaitHandle.WaitOne(TimeSpan.FromSeconds(Math.Max(0, script.Seconds + lag - clock.Elapsed.TotalSeconds)));
        return stop.IsCancellationRequested ? Outcome.Stopped : Outcome.AsPlanned;
    }

    /// <summary>Whether the condition comes to hold within the time, as the game's events tell, unless the tour stops first.</summary>
    private bool Await(Func<bool> condition, float seconds, CancellationToken stop)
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
}
