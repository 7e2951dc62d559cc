/*
 * Plays whole games to check the chest room that a win opens once three keys are held: which
 * prizes come out, what reaches the wallet and what survives a restart. Room puts the chest
 * options and three keys into the setup, starts level 4 and wins, so its callers begin inside the
 * chest room. Open presses chests by index, OpenAll adds the two adverts that pay for the other
 * six, and Prizes reads the results back from the sent events. Money comes from the static save
 * store, so it is read while the test's own game is in scope.
 */
using Managers;
using Save;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.Shop;

namespace Yearmarch.Game.Tests.EconomyUi.Chests;

public sealed class ChestTests
{
    private const string KeyOnRoad = """{ "at": 20, "put": "key" }""";

    private static float Money => Store.Save.Get("Money", 0f);

    [Fact]
    public void KeysAreCarriedFromLevelToLevelAndTheThirdOpensTheRoom()
    {
        // The save starts with one key, so the first win makes two and goes on to the next level,
        // and the second makes three and opens the room. The keys are spent on entry, hence the 0
        // below.
        using var game = Collecting.AtLevel(4, new GameSetup { Save = { ["collectedKeyCount"] = 1 } }, KeyOnRoad);
        WinWithKey();
        game.PressNextLevel();
        WinWithKey();
        Assert.Equal((UIState.CHEST, 0), (UIManager.I.state, SaveManager.I.collectedKeyCount));

        Open(game, 0, 3);
        // With three chests open there is no key for a fourth, and the way out is not offered at
        // once either, which is why it is pressed with PressWhenReady further down.
        Assert.False(game.CanPress("Chest 3") || game.CanPress("Chest room/No thanks"));
        game.SkipAndFailVideo("3 more keys");
        Assert.False(game.CanPress("Chest 3"));

        game.PressWhenReady("Chest room/No thanks");
        Assert.Equal((UIState.WON, 20 + 25 + 30f), (UIManager.I.state, Money));

        void WinWithKey()
        {
            game.PressStart();
            game.RunTo(25);
            game.Win();
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NineChestsGiveTheBestPrizeOnceAndPayAllTheirMoney(int seed)
    {
        // Of the three names one is not in the catalogue and one is granted before the win, so the
        // draw has to pass over both and settle on the last.
        var options = Options("No such item", "Laser Gun", "Dawn of Time");
        using var game = Room(options, new GameSetup { Seed = seed }, () => ShopCatalog.Current.Named("Laser Gun").Grant());
        OpenAll(game);

        var prizes = Prizes(game);
        // Indices 3 to 8 are the chests paid for by advert; the best prize must not turn up among
        // the first three.
        Assert.InRange(prizes.IndexOf("bestPrize Dawn of Time"), 3, 8);
        // One of the nine chests holds the item, so eight amounts of the list are used and its 9
        // is never paid.
        Assert.Equal((UIState.WON, 1 + 2 + 3 + 4 + 5 + 6 + 7 + 8f), (UIManager.I.state, Money));
        game.Restart(crash: true);
        Assert.True(Collecting.IsOnCrowd("Dawn of Time"));
    }

    [Fact]
    public void WithNoItemLeftOneChestHoldsDoubleAndMissingListsPayThirty()
    {
        using var game = Room(new ChestOptions(), new GameSetup { Save = { ["claimedBestChestPrizeCount"] = 99 } });
        OpenAll(game);

        // This overload asks for exactly one entry equal to the value, not for a list of one.
        // Eight chests at 30 and one at 60 make the 300 below.
        Assert.Single(Prizes(game), "money 60");
        Assert.Equal(300, Money);
    }

    [Fact]
    public void ADoubledPrizeOfTheLargestWholeNumberStaysTheLargestAndFillsTheWallet()
    {
        var options = new ChestOptions { chestOptionsMoneyPrizes = new() { firstChest = [.. Enumerable.Repeat(int.MaxValue, 9)] } };
        using var game = Room(options, new GameSetup { Save = { ["claimedBestChestPrizeCount"] = 99 } });
        OpenAll(game);

        // Twice int.MaxValue would overflow an int, so the doubled chest must stop at the limit
        // and read the same as the other eight.
        Assert.Equal(Enumerable.Repeat($"money {int.MaxValue}", 9), Prizes(game));
        Assert.Equal(1e9f, Money);
    }

    [Fact]
    public void TheSixthRoomStartsTheMoneyListsOver()
    {
        using var game = Room(Options("Dragon"), new GameSetup { Save = { ["chestStartCount"] = 5 } });
        Open(game, 0, 2);

        // The 500 is all that fifthChest holds. The second chest finds no entry there and pays 2,
        // the second entry of firstChest. The saved count then goes from 5 back to 1.
        Assert.Equal(["money 500", "money 2"], Prizes(game));
        Assert.Equal(1, SaveManager.I.chestStartCount);
    }

    [Fact]
    public void QuittingWhileAChestOpensStillPaysIt()
    {
        using var game = Room(Options("Dragon"), new GameSetup());
        Open(game, 0, 1);
        // No time is run between the press and the restart, so the payment cannot depend on the
        // opening animation reaching its end.
        game.Restart();

        Assert.Equal(1, Money);
    }

    [Fact]
    public void PrizesPastWhatTheWalletHoldsFillItAndARestartReadsBackAllOfIt()
    {
        const int Prize = 1_000_000_000;
        const float Ceiling = 1e9f;
        var options = new ChestOptions { chestOptionsMoneyPrizes = new() { firstChest = [Prize, Prize, Prize] } };
        using var game = Room(options, new GameSetup());
        var before = Money;
        Open(game, 0, 3);
        game.PressWhenReady("Chest room/No thanks");
        game.PressNextLevel();

        // At the top a count-up has nothing to count, and the counter stays where it is.
        UIManager.I.IncreaseScore(35, "", isProgressive: true, progressDuration: 0.5f);
        // Three prizes add up to 3,000,000,000, more than an int holds, so the sum is made in
        // float and then cut to the ceiling of 1,000,000,000.
        var held = MathF.Min(before + 3f * Prize + 35, Ceiling);
        Assert.Equal((held, held), (UIManager.I.score.progressingScore, UIManager.I.score.score));
        game.Run(1);
        game.Restart();
        Assert.Equal(held, UIManager.I.score.progressingScore);
        Assert.DoesNotContain(game.Log.Entries, entry => entry.Message.Contains("\"Money\""));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SpaceOpensTheRoomForDevelopersOnly(bool isDebug)
    {
        using var game = Collecting.AtLevel(4, new GameSetup { Remote = { [RemoteConfigData.DebugConsoleKey] = isDebug } });
        game.Send(new InputEvent.KeyPressed(Key.Space));
        game.Step();

        Assert.Equal(isDebug, game.IsShown("Chest room"));
    }

    private static ChestOptions Options(params List<string> bestPrizes) => new()
    {
        bestPrizes = bestPrizes,
        chestOptionsMoneyPrizes = new() { firstChest = [1, 2, 3, 4, 5, 6, 7, 8, 9], fifthChest = [500] },
    };

    /// <summary>
    /// Writes into the setup it is given, replacing any key count there. The caller owns the
    /// returned game and must dispose it.
    /// </summary>
    private static TestGame Room(ChestOptions options, GameSetup setup, Action? before = null)
    {
        (setup.Remote["ChestOptions"], setup.Save["collectedKeyCount"]) = (options, 3);
        var game = Collecting.AtLevel(4, setup);
        // Runs after the game has started, when the catalogue can be used, and before the win, so
        // that an item granted here is already owned when the room opens.
        before?.Invoke();
        game.Win();
        return game;
    }

    private static void Open(TestGame game, int first, int count)
    {
        for (var index = first; index < first + count; index++)
            game.Press($"Chest {index}");
    }

    private static void OpenAll(TestGame game)
    {
        Open(game, 0, 3);
        foreach (var first in (int[])[3, 6])
        {
            game.Press("3 more keys");
            game.WatchAdvert();
            Open(game, first, 3);
        }

        game.Run(1.6f);
    }

    private static List<string> Prizes(TestGame game) =>
        [.. game.Sent("chest_opened").Select(line => $"{line["chest_prize_name"]}")];
}
