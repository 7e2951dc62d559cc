/*
 * Walks through the bonus level, the event campaign and two seasonal looks by pressing the buttons
 * that a player would. Each scene is one long game, so a step relies on the screen that the last
 * one left open, and the waits let that screen arrive before it is snapped or pressed. The
 * seasonal scenes differ only in their setup and button names, and share ClaimLook.
 */
using Yearmarch.Harness;

namespace Yearmarch.Playtest.Gallery.Screens;

internal static class EventScreens
{
    [Pictures]
    public static void Bonus(Studio studio)
    {
        using var game = new TestGame(new GameSetup
        {
            OpensPopups = true,
            Save = { ["levelCount"] = 9 },
            Remote = { ["DailyRewardOptions"] = null },
        });
        game.Run(3.5f);
        studio.Snap("bonus_offer");
        // The offer is played by way of an advert, which has to be watched before the start screen
        // can be pictured.
        game.Press("Bonus offer/Play");
        game.WatchAdvert();
        game.Run(1);
        studio.Snap("bonus_start");
        game.PressStart();
        game.Run(6);
        studio.Snap("bonus_run");
        game.Lose();
        game.Run(1.5f);
        studio.Snap("bonus_lost");
        game.Run(4);
        studio.Snap("bonus_too_late");
    }

    [Pictures]
    public static void Campaign(Studio studio)
    {
        using var game = new TestGame(new GameSetup
        {
            Save = { ["levelCount"] = 16, ["rate_us_asked"] = true },
            Settings =
            {
                ["Lost Jungleentered_game_level"] = 1, ["Lost Jungle_level"] = 1, ["Lost Jungle_level_0_star"] = 2,
                ["Lost Jungleprize_percent"] = 0.8f,
            },
        });
        game.Press("Event");
        game.Run(1);
        studio.Snap("event_levels");
        game.Press("About");
        game.Run(1);
        studio.Snap("event_popup");
        game.Press("Let's go!");
        game.Run(1);
        game.Press("Level 2/Play");
        game.Run(1);
        game.PressStart();
        game.Run(5);
        studio.Snap("event_run");
        game.Lose();
        game.Run(3.5f);
        studio.Snap("event_lost");
        // The level is lost first and then retried for an advert, so that one game gives the
        // pictures of both outcomes.
        game.Press("Retry");
        game.WatchAdvert();
        game.Run(1);
        game.Win();
        game.Run(0.8f);
        studio.Snap("event_won");
        game.Run(4);
        studio.Snap("event_prize");
        game.Press("Later/No thanks");
        studio.Snap("event_multiplier");
    }

    [Pictures]
    public static void Halloween(Studio studio)
    {
        using var game = new TestGame(new GameSetup { Save = { ["levelCount"] = 15 } });
        ClaimLook(studio, game, "halloween", "Halloween", "Unlock");
    }

    [Pictures]
    public static void July(Studio studio)
    {
        using var game = new TestGame(new GameSetup
        {
            Date = new DateTimeOffset(2027, 7, 4, 10, 0, 0, TimeSpan.Zero),
            Save = { ["levelCount"] = 15, ["countUpgradeLevel"] = 8 },
        });
        ClaimLook(studio, game, "july", "July 4th", "Claim");
    }

    /// <summary>
    /// The look names the pictures, while opener and claim are the names of the buttons to press.
    /// </summary>
    private static void ClaimLook(Studio studio, TestGame game, string look, string opener, string claim)
    {
        game.Press(opener);
        game.Run(1);
        studio.Snap($"{look}_offer");
        // Claims for as long as the button can be pressed, however many adverts the look costs.
        // The wait gives the view a second to update before the button is tested again.
        while (game.CanPress(claim))
        {
            game.Press(claim);
            game.WatchAdvert();
            game.Run(1);
        }

        studio.Snap($"{look}_claimed");
        game.Press("Close");
        game.Run(1);
        studio.Snap($"{look}_start");
        game.PressStart();
        game.Run(4);
        studio.Snap($"{look}_run");
    }
}
