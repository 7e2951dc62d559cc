/*
 * Drives the island game by scripted presses and timed waits, and takes pictures on the way. Each
 * method makes its own game, and every step builds on the state the last one left, so the presses
 * cannot be reordered. Town and Battle get their games from Start, which opens the map and buys a
 * building before any attack.
 */
using MetaProgression;
using Yearmarch.Game.Meta.Config;
using Yearmarch.Game.Meta.Islands;
using Yearmarch.Harness;

namespace Yearmarch.Playtest.Gallery.Screens;

/// <summary>The island meta: its tutorial, its maps, both attacks and their panels.</summary>
internal static class IslandScreens
{
    [Pictures]
    public static void Tutorial(Studio studio)
    {
        using var game = new TestGame(Islander.Newcomer());
        // The picture comes before the press, so it shows the control still waiting to be used.
        void Step(string picture, float seconds, string control)
        {
            game.Run(seconds);
            studio.Snap($"island_tutorial_{picture}");
            game.Press(control);
        }

        Step("1_map", 1.6f, "Map");
        Step("2_build", 1.6f, "Tap to build!");
        Step("3_leave", 1.6f, "Close the map");
        // The third step closed the map, so it has to be opened again before the soldiers can be
        // sent.
        game.Run(16);
        game.Press("Map");
        Step("4_send", 1.6f, "Send the soldiers!");
        // Nothing is pressed after this picture, so it does not go through Step. The attack
        // picture follows after 1.2 + 4 = 5.2 seconds of waiting from the sending.
        game.Run(1.2f);
        studio.Snap("island_tutorial_5_march");
        Step("6_attack", 4, "Island screen/Attack");
        Step("7_strike", 5, "keep/Strike");
    }

    [Pictures]
    public static void Maps(Studio studio)
    {
        using var game = new TestGame(Islander.Veteran(gold: 6000));
        void Snap(string picture, float seconds)
        {
            game.Run(seconds);
            studio.Snap($"island_map_{picture}");
        }

        game.OpenMap();
        // The purchases add up: 2 and then 4 make six before the island is unlocked, and 6 more
        // follow after it.
        game.BuyBuildings(2);
        Snap("1_young", 9);
        game.Press("Islands");
        Snap("2_overview", 0.5f);
        game.Press("Back to the map");
        game.BuyBuildings(4);
        Snap("3_built", 9);
        game.Press("Islands");
        Snap("4_for_sale", 0.5f);
        game.Press("Unlock island");
        Snap("5_bought", 1);
        game.Press("Back to the map");
        game.BuyBuildings(6);
        Snap("6_second", 16);
    }

    [Pictures]
    public static void Town(Studio studio)
    {
        // Each enemy island needs a game of its own, because the index is read from a save that is
        // filled in before the game is made.
        foreach (int island in (int[])[1, 2])
        {
            var setup = Islander.Veteran();
            setup.Save[MetaSaveManager.attackingIslandIndexSaveKey] = island;
            setup.Save[MetaSaveManager.totalDestroyedEnemyIslandSaveKey] = island;
            using var visit = Start(setup);
            visit.FlyToAttack();
            visit.Run(2);
            studio.Snap($"island_town_0_enemy_{island}");
        }

        using var game = Start(Islander.Veteran());
        void Snap(string picture, float seconds)
        {
            game.Run(seconds);
            studio.Snap($"island_town_{picture}");
        }

        // The balloon is filled and the attack pressed by hand here, without FlyToAttack, so that
        // the flight itself can be pictured.
        game.FillBalloon();
        game.Press("Island screen/Attack");
        Snap("1_flight", 1.9f);
        Snap("2_opponent", 1);
        game.Run(2);
        game.Press("forge/Strike");
        Snap("3_blast", 0.6f);
        Snap("4_ruin", 1.4f);
        Snap("5_again", 3.5f);
        game.Press("Direct hit!/No thanks");
        Snap("6_victory", 2);
    }

    [Pictures]
    public static void Battle(Studio studio)
    {
        foreach (int island in (int[])[0, 1])
        {
            var setup = Islander.Veteran(mode: MetaAttackType.Shoot);
            setup.Save[MetaSaveManager.metaActiveIslandIndexSaveKey] = island;
            // Island 0 gives level 1 and year upgrade 0; island 1 gives level 5 and year upgrade
            // 8.
            setup.Save[MetaAttackShootManager.LevelKey] = 1 + island * 4;
            setup.Save["yearUpgradeLevel"] = island * 8;
            using var game = Start(setup);
            game.FlyToAttack();
            game.Run(4.6f);
            studio.Snap($"island_battle_{island + 1}");
            // Only the first island's battle is carried on to its defeat.
            if (island > 0)
                continue;

            game.LoseBattle();
            game.Run(3.5f);
            studio.Snap("island_battle_defeat");
        }
    }

    /// <summary>
    /// The caller must put all saved values in the setup beforehand, and must dispose of the game
    /// it gets.
    /// </summary>
    private static TestGame Start(GameSetup setup)
    {
        var game = new TestGame(setup);
        game.OpenMap();
        game.BuyBuildings(1);
        return game;
    }
}
