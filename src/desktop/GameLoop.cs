using System.Diagnostics;
using Yearmarch.Desktop.Rendering;
using Yearmarch.Desktop.Sound;
using Yearmarch.Desktop.Windowing;

namespace Yearmarch.Desktop;

/// <summary>Runs a game in a window until the player leaves: events in, one step, then picture and sound out.</summary>
internal sealed class GameLoop(GameHost host, GameWindow window) : IDisposable
{
    private readonly WindowEvents events = new(window, host.Input);
    private readonly FrameRenderer renderer = new(window);
    private readonly Speaker speaker = new();
    private readonly FramePacer pacer = new();
    private readonly SmoothingBudget smoothing = new();
    private int loadsSeen;
    private bool hasQuit;

    public void Run()
    {
        DisplayFaults.DisplayLost = EndWithoutDisplay;
        while (!events.QuitRequested && !host.WantsRestart)
        {
            float seconds = pacer.BeginFrame(window.VerticalSync);
            events.Poll();
            if (events.InBackground)
                WaitForPlayer();
            else
                RunFrame(seconds);
        }

        host.Quit();
        hasQuit = true;
    }

    public void Dispose()
    {
        DisplayFaults.DisplayLost = null;
        speaker.Dispose();
        renderer.Dispose();
    }

    /// <summary>Nothing of the window can be used any more, but the game can still be saved and its folder let go.</summary>
    private int EndWithoutDisplay()
    {
        if (!hasQuit)
            host.Quit();
        int status = ExitStatus.After(host);
        host.Dispose();
        return status;
    }

    private void RunFrame(float seconds)
    {
        host.Input.DisplaySize = window.PlayArea.CanvasSize;
        host.Step(seconds);
        speaker.Play(host.Sounds);

        if (host.Tree.LoadCount != loadsSeen)
        {
            loadsSeen = host.Tree.LoadCount;
            renderer.LetGoOfUnused();
        }

        // A scene hands its pooled objects back before it reloads, so its last frame would show an empty world.
        if (!host.Tree.IsReloading)
            Show();
    }

    private void Show()
    {
        long start = Stopwatch.GetTimestamp();
        var area = window.PlayArea;
        bool smooth = Quality.Level > 0 && (!window.IsSoftware || smoothing.Allows);

        // The area is centred, so its distance from the top serves as its distance from the bottom.
        renderer.Draw(host, area.Width, area.Height, smooth).Show(area.Left, area.Top, Palette.Ink);
        window.VerticalSync = Quality.VerticalSync && !window.IsSoftware;
        window.Present();
        smoothing.Record(Stopwatch.GetElapsedTime(start));
    }

    private void WaitForPlayer()
    {
        host.SetBackground(true);
        speaker.SetPaused(true);
        while (events is { InBackground: true, QuitRequested: false })
        {
            WindowEvents.Wait();
            events.Poll();
            if (events.NeedsRepaint)
                Show();
        }

        if (events.QuitRequested)
            return;

        speaker.SetPaused(false);
        host.SetBackground(false);
        pacer.Resume();
    }
}
