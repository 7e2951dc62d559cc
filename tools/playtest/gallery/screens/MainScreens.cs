/*
 * Pictures the plain screens around a run: start, settings, advert, loss, win and the notice of a
 * failed save. Each method sets up the values that bring its screen about and then waits a fixed
 * time. Scores are added directly and runs ended by Lose or Win, so no course has to be played
 * through.
 */
using Managers;
using Yearmarch.Harness;

namespace Yearmarch.Playtest.Gallery.Screens;

internal static class MainScreens
{
    [Pictures]
    public static void Start(Studio studio)
    {
        // The block closes the first game before the second one is made.
        using (var first = new TestGame())
        {
            first.Run(1);
            studio.Snap("start_first_level");
        }

        using var game = new TestGame(new GameSetup
        {
            RemoteFile = null,
            Save = { ["levelCount"] = 3, ["Money"] = 140f, ["yearUpgradeLevel"] = 4, ["rateUpgradeLevel"] = 99 },
        });
        game.Run(4);
        studio.Snap("start_with_banner");
        game.Press("Settings/Open");
        game.Run(1);
        studio.Snap("settings");
    }

    [Pictures]
    public static void Run(Studio studio)
    {
        using var game = new TestGame(new GameSetup { Remote = { ["AudioAdInitialLevel"] = 1 } });
        game.PressStart();
        game.Run(1.5f);
        studio.Snap("run_audio_advert");
        // The score has to be added before Lose ends the run.
        UIManager.I.IncreaseScore(35);
        game.Lose();
        game.Run(1);
        studio.Snap("lose");
    }

    [Pictures]
    public static void Win(Studio studio)
    {
        using var game = new TestGame();
        UIManager.I.IncreaseScore(145);
        game.Win();
        game.Run(3);
        studio.Snap("win");
        game.Press("Continue");
        game.Run(2.2f);
        studio.Snap("multiplier");
        game.Press("Claim");
        // Claiming leads to an advert, which must be watched before anything is paid; 0.65 seconds
        // later the payment is still under way.
        game.WatchAdvert();
        game.Run(0.65f);
        studio.Snap("multiplier_paying");
    }

    [Pictures]
    public static void SaveTrouble(Studio studio)
    {
        var folder = new TestFolder();
        using var game = new TestGame(new GameSetup { Folder = folder });
        // Refusal starts only once the game is up, so that starting is not disturbed and the first
        // score change meets a folder that will not take it.
        folder.Refusal = new IOException("No space left on device", 28);
        UIManager.I.IncreaseScore(35);
        game.Run(1);
        studio.Snap("save_trouble_start");
        game.PressStart();
        game.Run(2);
        studio.Snap("save_trouble_run");
        // The refused write logs an error, which is declared as expected here. Writing is allowed
        // again before the game is disposed of at the end of the method.
        game.Log.ExpectError("Could not write save.json");
        folder.Refusal = null;
    }
}
