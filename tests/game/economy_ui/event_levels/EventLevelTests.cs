/*
 * Plays the five levels of the event beside the main campaign and checks progress, prize, retry
 * offer, unlock rules and event log. Campaign builds a save at main level 21 with the event
 * already entered, and tests change that setup before starting the game. Play opens the event
 * panel and enters a level, by video if it is not free, and Leave goes back from the win panel.
 * Event progress lives in the settings and the main level in the save, so the tests compare both
 * to see that neither disturbs the other.
 */
using System.Text.Json.Nodes;
using Managers;
using Save;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.CustomEvents;
using Yearmarch.Game.EconomyUi.EventLevels;
using Yearmarch.Game.EconomyUi.Shop;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Tests.Core.RemoteConfig;

namespace Yearmarch.Game.Tests.EconomyUi.EventLevels;

public sealed class EventLevelTests
{
    private const int MainLevel = 21;

    private static ShopItemBase Prize => ShopCatalog.Current.Named("Gorilla");

    private static int Reached => CustomEventManager.ReachedCustomEventLevelNumber;

    [Fact]
    public void TheFiveLevelsLeadToThePrizeOnceAndLeaveTheMainLevelAlone()
    {
        // The ordinary level's id is noted before any event level, so the end of the test can show
        // that the same level comes back.
        using var game = new TestGame(Campaign());
        string ordinary = LevelGenerationManager.I.CurrentLevelID;
        for (int level = 0; level < 5; level++)
        {
            Play(game, level);
            Assert.Equal($"{level}", LevelGenerationManager.I.CurrentLevelID);
            game.Win();
            game.Run(2);
            // Each win adds 20, so the bar reads %20 after the first level and %100 after the
            // fifth, the only one that offers the prize.
            Assert.Contains($"%{20 * (level + 1)}", game.Texts());
            Assert.Contains("Fill the bar to win Gorilla!", game.Texts());
            Assert.Equal(level == 4, game.IsShown("Get it"));
            if (level == 4)
            {
                game.Press("Get it");
                game.WatchAdvert();
            }

            // Entering the won state a second time must not report the level again; the count
            // below stays at one for each level won.
            UIManager.I.SetState(UIState.WON);
            Assert.Equal(level + 1, game.Sent("event_level_completed").Count);
            Leave(game);
            game.Restart();
            // Checked after a restart, so the progress has been saved, and the main level has not
            // moved.
            Assert.Equal((level + 1, MainLevel), (Reached, LevelManager.levelCount));
        }

        Assert.Equal(ItemState.Equipped, SaveManager.I.GetItemState(Prize));
        // The last level is played again with the prize already owned. The panel then says so, and
        // the number of levels reached stays at 5.
        Play(game, 4);
        game.Win();
        game.Run(2);
        Assert.Contains("Gorilla is yours!", game.Texts());
        game.PressWhenReady("Event win/Claim");
        game.WatchAdvert();
        game.Run(3);
        Assert.Equal((5, MainLevel, ordinary), (Reached, LevelManager.levelCount, LevelGenerationManager.I.CurrentLevelID));
        Assert.Equal((1, 3), (game.Sent("event_completed").Count, game.Sent("rw_event").Count));
        // Level 4 has been won twice by now, and its star count is 2.
        Assert.Equal(2, Store.Settings.Get("Lost Jungle_level_4_star", 0));
    }

    [Fact]
    public void TheEventsOwnLogHearsOfItsVideosRunsAndWins()
    {
        var setup = Campaign();
        // Level 2 is reached and has one star, so the win below reports two.
        setup.Settings["Lost Jungle_level"] = 2;
        setup.Settings["Lost Jungle_level_2_star"] = 1;
        using var game = new TestGame(setup);
        Play(game, 2);
        game.PressStart();
        game.Win();
        game.Run(2);
        Leave(game);
        // This run is an ordinary one. Each event line must still be found just once below, so it
        // adds nothing to the event's own log.
        game.StartRun();

        var expected = new[]
        {
            ("Lost Jungle_rw_watched", "event level: ", "2"),
            ("Lost Jungle_level_started", "score: ", "10"),
            ("Lost Jungle_level_ended", "event level: ", "2"),
            ("Lost Jungle_level_ended", "collected star: ", "2"),
            ("Lost Jungle_transaction", "earned: ", "10"),
        };
        foreach (var (type, parameter, value) in expected)
        {
            var line = Assert.Single(game.Sent(type));
            // The level on each line is 1, the level at which Campaign says the event was entered,
            // not the main level 21.
            Assert.Equal((1, value), (line.Level, line[parameter]));
        }
    }

    [Fact]
    public void QuittingOnThePrizePanelLeavesThePrizeInTheShop()
    {
        var setup = Campaign();
        // One win adds a fifth, so 0.9 is enough to fill the bar on the first level.
        setup.Settings["Lost Jungleprize_percent"] = 0.9f;
        using var game = new TestGame(setup);
        Assert.Equal(ShopItemOffer.LockedByEvent, ShopManager.I.GetOffer(Prize));
        Play(game, 0);
        game.Win();
        game.RunUntil(() => game.CanPress("Get it"));
        // The prize was offered but its video not watched. Quitting here ends the event level and
        // turns the item from locked into one the shop unlocks for an advert.
        game.Restart();

        Assert.False(EventLevelManager.isEventLevelActive);
        Assert.Equal(ShopItemOffer.UnlockByAdvert, ShopManager.I.GetOffer(Prize));
    }

    /// <summary>
    /// The shipped retry offers 5 members more than the one a level starts with; any number offered, with no cap on the
    /// crowd, makes at most the 2,000 members that a crowd makes at once.
    /// </summary>
    [Theory]
    [InlineData(null, 6)]
    [InlineData(10_000, 2_000)]
    [InlineData(int.MaxValue, 2_000)]
    public void ALostLevelIsRetriedWithMoreMembersOrGivenUpUnwon(int? offered, int members)
    {
        var setup = Campaign();
        // The row with null keeps the shipped offer: one member plus 5 makes 6.
        if (offered is { } count)
        {
            setup = RemoteTweak.Setup("EvolutionEventOption", "eventRetryOfferManCount", count, setup);
            setup.Remote["StuckMechanicOptions"] = new JsonObject { ["isStuckMechanicActive"] = false };
        }

        using var game = new TestGame(setup);
        Play(game, 0);
        game.Lose();
        game.PressWhenReady("Event lost/Retry");
        game.WatchAdvert();
        game.Run(0.5f);
        Assert.Equal((true, members), (EventLevelManager.isEventLevelActive, Spawner.I.GetCount()));

        game.Lose();
        game.PressWhenReady("Event lost/No thanks");
        game.Run(0.5f);
        // Giving up leaves the event level with nothing reached, even after the retry was taken.
        Assert.Equal((false, 0, MainLevel), (EventLevelManager.isEventLevelActive, Reached, LevelManager.levelCount));
    }

    [Theory]
    [InlineData("1,2,x,3,4,5,6", "1", 2, "Play")]
    [InlineData("1,2,3,4,5", "", 2, "Play for a video")]
    [InlineData("1,2,3", "1", 6, "- Complete Level 5")]
    public void LevelsOpenAtTheirOffsetsAndShortRemoteListsAreSafe(string offsets, string free, int secondNeeds, string first)
    {
        // An entry that is not a number is passed over, and an empty free list puts even the first
        // level behind a video. Three offsets are too few for five levels, so in the last row the
        // first two ask for main levels 5 and 6 instead of 1 and 2.
        var setup = Campaign();
        setup.Save["levelCount"] = 2;
        setup.Remote["EvolutionEventOption"] =
            new EventOptions { isEventActive = true, eventUnlockLevels = offsets, eventFreeLevels = free };
        using var game = new TestGame(setup);
        game.Press("Event");
        game.Run(0.5f);

        // The expected text is a button's label when level 1 is open and a plain line when it is
        // locked, so either will do.
        Assert.True(game.CanPress($"Level 1/{first}") || game.Texts().Contains(first));
        Assert.Contains($"- Complete Level {secondNeeds}\n- Win Base Camp", game.Texts());
    }

    [Fact]
    public void AnEventLevelThatIsMissingGivesWayToTheOrdinaryLevel()
    {
        using var game = new TestGame(Campaign());
        string ordinary = LevelGenerationManager.I.CurrentLevelID;
        (EventLevelManager.isEventLevelActive, EventLevelManager.currentEventLevel) = (true, 5);
        // Event levels run from 0 to 4, so 5 is one past the end. Loading must clear the active
        // flag and build the ordinary level.
        game.Retry();

        Assert.Equal((false, ordinary), (EventLevelManager.isEventLevelActive, LevelGenerationManager.I.CurrentLevelID));
    }

    /// <summary>
    /// Each call makes a new setup, so a test may change its own freely. Entering at level 1 with
    /// the save at 21 leaves all five levels open.
    /// </summary>
    private static GameSetup Campaign() => new()
    {
        Save = { ["levelCount"] = MainLevel },
        Settings = { ["Lost Jungleentered_game_level"] = 1 },
        Remote = { ["AdvertisementOptions"] = new AdvertisementOptions { showBanner = false, showInterstitial = false } },
    };

    /// <summary>
    /// The level counts from 0, but the buttons count from 1. The game is left at the start of the
    /// level with the run not yet begun.
    /// </summary>
    private static void Play(TestGame game, int level)
    {
        game.Press("Event");
        game.Run(0.5f);
        bool isFree = EventLevelManager.I.IsEventLevelFree(level);
        game.Press($"Level {level + 1}/{(isFree ? "Play" : "Play for a video")}");
        if (!isFree)
            game.WatchAdvert();
        game.Run(0.5f);
    }

    private static void Leave(TestGame game)
    {
        game.PressWhenReady("Event win/No thanks");
        game.Run(0.5f);
    }
}
