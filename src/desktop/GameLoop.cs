using System.Diagnostics;
using Yearmarch.Desktop.Rendering;
using Yearmarch.Desktop.Sound;
using Yearmarch.Desktop.Windowing;

namespace Yearmarch.Desktop;

/// <summary>Runs a game in a window until the player leaves: events in, one step, then picture and sound out.</summary>
internal sealed class GameLoop : IDisposable
{
    private readonly GameHost host;
    private readonly GameWindow window;
    private readonly LastSave lastSave;
    private readonly WindowEvents events;
    private readonly FrameRenderer renderer;
    private readonly Speaker speaker = new();
    private readonly FramePacer pacer = new();
    private readonly SmoothingBudget smoothing = new();
    private int loadsSeen;
    private bool begun;
    private bool letGo;

    public GameLoop(GameHost host, GameWindow window, LastSave lastSave)
    {
        this.host = host;
        this.window = window;
        this.lastSave = lastSave;
        lastSave.Begin();

        // The display may be lost from here on while the game holds its folder, and still as the window is torn down after.
        DisplayFaults.DisplayLost = () => EndWithoutDisplay(host, lastSave, begun, letGo);
        events = new(window, host.Input);
        renderer = new(window);
    }

    public void Run()
    {
        begun = true;
        while (!events.QuitRequested && !host.WantsRestart)
        {
            float seconds = pacer.BeginFrame(window.VerticalSync);
            events.Poll();
            if (events.InBackground)
                WaitForPlayer();
            else
                RunFrame(seconds);
        }

        lastSave.Make(host);
    }

    public void Dispose()
    {
        speaker.Dispose();
        renderer.Dispose();

        // Its owner lets go of the game next, before the window is torn down.
        letGo = true;
    }

    /// <summary>
    /// Nothing of the window can be used any more, but the game can still be saved and its folder let go. A game that had
    /// not begun to play has failed to start, whatever it saved. One already let go of is not let go of again: its folder
    /// may be another copy's by now.
    /// </summary>
    internal static int EndWithoutDisplay(GameHost host, LastSave lastSave, bool begun, bool letGo)
    {
        if (!lastSave.Made)
            lastSave.Make(host);
        int status = begun ? ExitStatus.After(host) : ExitStatus.Failed;
        if (!letGo)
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
