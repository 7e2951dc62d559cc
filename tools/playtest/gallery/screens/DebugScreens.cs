/*
 * Pictures the debug buttons, the QA panel and the console in a single game. The log is filled
 * first, so that its page has a warning and an error to show at the end.
 */
using Yearmarch.Harness;

namespace Yearmarch.Playtest.Gallery.Screens;

/// <summary>What only developers and testers see.</summary>
internal static class DebugScreens
{
    [Pictures]
    public static void ConsoleAndPanel(Studio studio)
    {
        using var game = Collecting.AtLevel(12, new GameSetup { RemoteFile = "debug.json" });
        Log.Warning("A warning, as the log shows it.");
        Log.Error(new InvalidOperationException("An error, as the log shows it, long enough to need a second line."));
        game.Log.ExpectError("An error");
        game.Run(1);
        studio.Snap("debug_buttons");

        game.Press("QA/Open");
        game.Run(0.5f);
        studio.Snap("qa_panel");

        game.Press("QA/Close");
        game.Press("Console/Open");
        studio.Snap("console_options");
        // A turn of the wheel carries no position, so the pointer is first moved to the middle of
        // the screen.
        game.Send(new InputEvent.PointerMoved(Display.Size / 2));
        game.Send(new InputEvent.WheelTurned(-20));
        studio.Snap("console_options_end");
        game.Press("Console/Log");
        game.Step();
        studio.Snap("console_log");
    }
}
